/*
 * Synthesises each game sound once and checks the samples as a player would hear them.
 */
namespace Touchline.Art.Tests;

public class SoundTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_as_long_as_it_says_and_ends_without_a_click()
    {
        AudioClip[] clips =
        [
            .. Sounds.Interface, .. Sounds.Match, .. Sounds.HomeMusic, .. Sounds.MatchMusic,
            Sounds.PackTear, Sounds.CardTurn, Sounds.Fanfare, Sounds.Kick,
        ];
        Assert.All(clips, clip =>
        {
            float[] samples = clip.Synthesise();
            // Samples are interleaved, so the length is divided by the channels before the rate.
            Assert.Equal(clip.Seconds, (float)samples.Length / AudioClip.Channels / AudioClip.SampleRate, 0.001);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.99);
            // Compares the first channel at both ends.
            Assert.Equal(samples[0], samples[^AudioClip.Channels], 0.05);
        });
    }
}
