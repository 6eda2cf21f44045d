namespace Touchline.Engine;

/// <summary>Where sound goes: a device, or a test's ear.</summary>
public interface IAudioSink
{
    /// <summary>From now on the sink calls <see cref="Mixer.Mix"/>, on any thread, whenever it wants more.</summary>
    void Connect(Mixer mixer);
}
