namespace Touchline.Engine;

/// <summary>A sound that is synthesised once, in the background, when it is first wanted.</summary>
/// <param name="synthesise">Returns interleaved stereo samples between -1 and 1 at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private volatile float[]? _samples;
    private int _requested;

    public string Name { get; } = name;

    /// <summary>The length is known before the samples are, so that playing never depends on the synthesiser's speed.</summary>
    public float Seconds { get; } = seconds;

    /// <summary>The samples, or null until <see cref="Prepare"/> has finished.</summary>
    internal float[]? Samples => _samples;

    public float[] Synthesise() => synthesise();

    public void Prepare()
    {
        if (Interlocked.Exchange(ref _requested, 1) == 0)
            _ = Task.Run(() => _samples = Synthesise());
    }
}
