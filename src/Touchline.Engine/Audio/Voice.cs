namespace Touchline.Engine;

/// <summary>One clip sounding. The main thread sets its volume and stops it; the device's thread reads it.</summary>
internal sealed class Voice(AudioClip clip, float pitch, bool loops)
{
    // Loudness changes over some 10 ms rather than at once, which would click.
    private const float GainStep = 100f / AudioClip.SampleRate;

    private volatile float _volume;
    private volatile bool _stopped;
    private float? _gain;
    private double _cursor;

    public AudioClip Clip => clip;

    public float Volume
    {
        get => _volume;
        set => _volume = value;
    }

    public void Stop() => _stopped = true;

    /// <returns>False once it has nothing more to add.</returns>
    public bool AddTo(Span<float> output)
    {
        if (clip.Samples is not { } samples)
            return !_stopped;

        int frames = samples.Length / AudioClip.Channels;
        float target = _stopped ? 0 : Volume;
        float gain = _gain ?? Volume;
        for (int i = 0; i < output.Length && _cursor < frames; i += AudioClip.Channels)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            float level = loops ? gain : gain * Math.Min(1, (float)(frames - _cursor) * GainStep);
            int at = (int)_cursor * AudioClip.Channels;
            output[i] += samples[at] * level;
            output[i + 1] += samples[at + 1] * level;
            _cursor = loops ? (_cursor + pitch) % frames : _cursor + pitch;
        }

        _gain = gain;
        return _cursor < frames && !(_stopped && gain <= 0);
    }
}
