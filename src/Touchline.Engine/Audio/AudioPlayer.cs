namespace Touchline.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the frames' time, so the game runs the same without a
/// device.
/// </summary>
public sealed class AudioPlayer(Mixer mixer) : Node, ITicking
{
    private Voice? _voice;
    private double _remaining;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; more is capped.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>The speed of the next <see cref="Play"/>; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => _voice is not null;

    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        _voice = new Voice(Clip, Pitch, Loop) { Volume = Volume };
        _remaining = Loop ? double.PositiveInfinity : Clip.Seconds / Pitch;
        mixer.Start(_voice);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    public void Tick(float delta)
    {
        _remaining -= Stage.Current.RealDelta;
        if (_remaining <= 0)
            Stop();
    }

    protected override void OnDeactivate() => Stop();
}
