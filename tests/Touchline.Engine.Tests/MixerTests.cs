/*
 * Checks how playing clips are mixed into one buffer, and how long a clip lasts with no audio
 * device. The test class is itself the sink: Connect keeps the mixer it is handed, and Listen then
 * pulls 2,048 samples from that mixer by hand. Connect must therefore have run before Listen is
 * called.
 */
namespace Touchline.Engine.Tests;

public class MixerTests : StageTest, IAudioSink
{
    private readonly AudioClip _hum =
        new("hum", 1, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate * AudioClip.Channels)]);
    private Mixer? _heard;

    [Fact]
    public async Task Voices_add_up_without_clipping_and_fade_when_stopped()
    {
        var mixer = new Mixer(this);
        AudioPlayer[] players =
            [.. Enumerable.Range(0, 6).Select(_ => Root.Add(new AudioPlayer(mixer) { Clip = _hum, Volume = 0.5f }))];
        players[0].Play();
        for (int tries = 0; Listen()[0] == 0 && tries < 1000; tries++)
            await Task.Delay(10);

        // One voice gives 0.5 x 0.5 = 0.25, so two give exactly 0.5; six would reach 1.5, yet must
        // stay below 1.
        players[1].Play();
        Assert.Equal(0.5f, Listen()[0]);

        Array.ForEach(players[2..], player => player.Play());
        Assert.InRange(Listen()[0], 0.9, 0.999);

        Array.ForEach(players, player => player.Stop());
        float[] fading = Listen();
        Assert.True(fading[0] > 0.9 && fading[^1] == 0);
    }

    [Fact]
    public void Without_a_device_a_clip_still_lasts_its_length()
    {
        // One second of samples at pitch 2 lasts half a second.
        AudioPlayer player = Root.Add(new AudioPlayer(new Mixer(null)) { Clip = _hum, Pitch = 2 });
        player.Play();
        Pass(0.45);
        Assert.True(player.IsPlaying);
        Pass(0.1);
        Assert.False(player.IsPlaying);
    }

    void IAudioSink.Connect(Mixer mixer) => _heard = mixer;

    private float[] Listen()
    {
        float[] samples = new float[2048];
        _heard!.Mix(samples);
        return samples;
    }
}
