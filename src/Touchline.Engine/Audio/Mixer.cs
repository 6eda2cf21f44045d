namespace Touchline.Engine;

/// <summary>Adds up everything that sounds. Without a sink it synthesises and keeps nothing.</summary>
public sealed class Mixer
{
    // Below this the sum passes untouched; above, it is bent so that it never reaches full scale.
    private const float Knee = 0.8f;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();
    private readonly bool _isAudible;

    public Mixer(IAudioSink? sink)
    {
        _isAudible = sink is not null;
        sink?.Connect(this);
    }

    /// <summary>Has a clip synthesised ahead of its first use.</summary>
    public void Preload(AudioClip clip)
    {
        if (_isAudible)
            clip.Prepare();
    }

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + ((1 - Knee) * excess / (excess + 1 - Knee)), sample);
        }
    }

    internal void Start(Voice voice)
    {
        if (!_isAudible)
            return;

        Preload(voice.Clip);
        lock (_lock)
            _voices.Add(voice);
    }
}
