/*
 * Renders a tune as one clip of twelve four-beat bars. ToClip sizes the Track from the tempo, then
 * PlayBar lays pads, arpeggio, bass and melody at times counted from the bar's start and calls
 * PlayDrums for each half beat. IsLively changes the bass and drums, not the chords or melody.
 */
namespace Touchline.Art;

/// <summary>A loop of music: four chords played three times over, with a melody that joins after the first round.</summary>
/// <param name="Key">The note that the chords count from.</param>
internal sealed record Tune(string Name, float BeatsPerMinute, int Key, int[][] Chords, bool IsLively)
{
    private const int Bars = 12;
    private const int Rest = -1;

    // One entry for each half beat: which note of the chord the melody takes.
    private static readonly int[][] Phrases =
    [
        [2, Rest, Rest, 3, Rest, 2, 1, Rest], [1, Rest, 2, Rest, Rest, Rest, 0, 1],
        [2, Rest, 1, 2, Rest, 3, Rest, Rest], [3, 2, Rest, 1, Rest, Rest, Rest, Rest],
    ];

    private float Beat => 60 / BeatsPerMinute;

    public AudioClip ToClip() => new(Name, Bars * 4 * Beat, () =>
    {
        var track = new Track(Bars * 4 * Beat);
        for (int bar = 0; bar < Bars; bar++)
            PlayBar(track, bar);

        return track.Master(0.85f);
    });

    private void PlayBar(Track track, int bar)
    {
        float start = bar * 4 * Beat;
        int[] chord = Array.ConvertAll(Chords[bar % Chords.Length], step => Key + step);
        // Each pad outlasts its bar by 0.6 of a beat, so the swells overlap; the last bar's tail
        // wraps into the first.
        foreach ((int voice, int note) in chord.Index())
            track.Pad(start, Beat * 4.6f, Track.Pitch(note), 0.07f, (voice - 1.5f) * 0.3f);

        bool hasMelody = bar >= Chords.Length;
        // The last round shifts by one phrase: bars 4 to 7 take 0, 1, 2, 3 and bars 8 to 11 take
        // 1, 2, 3, 0.
        int[] phrase = Phrases[(bar + (bar / 8)) % Phrases.Length];
        for (int half = 0; half < 8; half++)
        {
            float at = start + (half * Beat / 2);
            // Steps through chord notes 0, 3, 2, 1, twice a bar.
            track.Pluck(at, Beat, Track.Pitch(chord[half * 3 % 4] + 12), 0.06f, 0.2f, half % 2 == 0 ? -0.5f : 0.5f);
            if (IsLively || half is 0 or 3 or 6)
                track.Pluck(at, Beat * (IsLively ? 0.5f : 1.6f), Track.Pitch(chord[0] - 12), 0.3f, IsLively ? 0.5f : 0.15f);

            if (hasMelody && phrase[half] != Rest)
                track.Pluck(at, Beat * 2.2f, Track.Pitch(chord[phrase[half]] + 12), 0.2f, 0.35f);

            PlayDrums(track, at, half);
        }
    }

    private void PlayDrums(Track track, float at, int half)
    {
        // A lively tune has the drum on all four beats, a calm one on the first and halfway
        // through the third.
        if (IsLively ? half % 2 == 0 : half is 0 or 5)
            track.Slide(at, 0.22f, 150, 48, IsLively ? 0.55f : 0.3f);

        if (half % 4 == 2)
            track.Noise(at, 0.16f, 900, 5000, IsLively ? 0.6f : 0.18f);

        if (half % 2 == 1)
            track.Noise(at, 0.06f, 6000, 14000, IsLively ? 0.35f : 0.12f, pan: 0.3f);
    }
}
