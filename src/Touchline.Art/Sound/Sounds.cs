/*
 * Builds the interface, match and card clips by recording tones and noise onto a Track, and takes
 * the music from Tune. Effect masters each finished recording to its peak, so the levels inside a
 * recipe only weigh its layers against each other. Interface and Match stand in the order of
 * ESoundButton and ESoundMatch. Layers should end within the clip's seconds, or their tails wrap
 * round to its start.
 */
namespace Touchline.Art;

/// <summary>Every sound of the game. Nothing is synthesised until it is wanted.</summary>
public static class Sounds
{
    /// <summary>Click, sell, drag, swap, tap.</summary>
    public static IReadOnlyList<AudioClip> Interface { get; } =
    [
        Effect("click", 0.08f, 0.22f, track => track.Slide(0, 0.07f, 1300, 760, 1)),
        Effect("sell", 0.75f, 0.3f, track => Arpeggio(track, 0.06f, 0.5f, 88, 95, 91, 100)),
        Effect("drag", 0.14f, 0.16f, track => track.Slide(0, 0.13f, 280, 620, 1)),
        Effect("swap", 0.25f, 0.22f, track => Arpeggio(track, 0.07f, 0.16f, 72, 79)),
        Effect("tap", 0.07f, 0.2f, track => track.Slide(0, 0.06f, 760, 440, 1)),
    ];

    /// <summary>Loss, goal, win, end of match, start of match.</summary>
    public static IReadOnlyList<AudioClip> Match { get; } =
    [
        Effect("loss", 1.2f, 0.35f, track => Arpeggio(track, 0.17f, 0.65f, 63, 60, 56, 51)),
        Effect("goal", 3.6f, 0.6f, track =>
        {
            track.Slide(0, 0.25f, 190, 55, 0.25f);
            Crowd(track, 0, 3.5f, 0.45f);
        }),
        Effect("win", 1.1f, 0.38f, track => Arpeggio(track, 0.09f, 0.75f, 72, 76, 79, 84)),
        Effect("end", 1.7f, 0.3f, track =>
        {
            track.Whistle(0, 0.25f);
            track.Whistle(0.38f, 0.25f);
            track.Whistle(0.76f, 0.85f);
        }),
        Effect("start", 2.2f, 0.3f, track =>
        {
            track.Whistle(0, 0.6f);
            Crowd(track, 0.1f, 2, 0.7f);
        }),
    ];

    /// <summary>
    /// The inner arrays are semitone steps from the key. Each chord needs four, since Tune picks
    /// its notes by index 0 to 3.
    /// </summary>
    public static IReadOnlyList<AudioClip> HomeMusic { get; } =
    [
        new Tune("floodlights", 84, 57, [[0, 3, 7, 10], [-4, 0, 3, 7], [3, 7, 10, 14], [-2, 2, 5, 9]], IsLively: false).ToClip(),
        new Tune("training-ground", 92, 53, [[0, 4, 7, 11], [-3, 0, 4, 7], [2, 5, 9, 12], [-5, -1, 2, 5]], IsLively: false)
            .ToClip(),
    ];

    public static IReadOnlyList<AudioClip> MatchMusic { get; } =
    [
        new Tune("counter-attack", 126, 52, [[0, 3, 7, 12], [-4, 0, 3, 8], [3, 7, 10, 15], [-2, 2, 5, 10]], IsLively: true)
            .ToClip(),
        new Tune("derby-day", 132, 55, [[0, 4, 7, 12], [-5, -1, 2, 7], [-3, 0, 4, 9], [-7, -3, 0, 5]], IsLively: true).ToClip(),
    ];

    public static AudioClip PackTear { get; } = Effect("tear", 0.6f, 0.35f, track =>
    {
        // Rips start 0.028 s apart but last 0.12 s, so about four sound at once. The pan runs from
        // 0.56 to -0.48, right to left, while the low edge climbs from 1200 to 3280 Hz.
        for (int rip = 0; rip < 14; rip++)
            track.Noise(rip * 0.028f, 0.12f, 1200 + (rip * 160), 8000, 1, pan: (7 - rip) * 0.08f);
    });

    public static AudioClip CardTurn { get; } =
        Effect("turn", 0.2f, 0.2f, track => track.Noise(0, 0.18f, 900, 5000, 1, rise: 0.09f));

    public static AudioClip Fanfare { get; } = Effect("fanfare", 2.2f, 0.45f, track =>
    {
        // The hiss is loudest at 0.7 s, just after the first note at 0.6; the last note ends at
        // 0.84 + 1.3 = 2.14 s.
        track.Noise(0, 0.9f, 2500, 9000, 0.8f, rise: 0.7f);
        foreach ((int index, int note) in ((int[])[60, 67, 72, 76, 79, 84, 88]).Index())
            track.Pluck(0.6f + (index * 0.04f), 1.3f, Track.Pitch(note), 0.5f, 0.5f, (index - 3) * 0.15f);
    });

    public static AudioClip Kick { get; } = Effect("kick", 0.2f, 0.45f, track =>
    {
        track.Slide(0, 0.18f, 240, 70, 1);
        track.Noise(0, 0.05f, 400, 3000, 0.8f);
    });

    /// <summary>
    /// The recipe must write some sound, because Master divides by the loudest sample.
    /// </summary>
    private static AudioClip Effect(string name, float seconds, float peak, Action<Track> record) => new(name, seconds, () =>
    {
        var track = new Track(seconds);
        record(track);
        return track.Master(peak);
    });

    /// <summary>
    /// The last note ends at (notes - 1) * step + ring: for "loss", 0.51 + 0.65 = 1.16 of 1.2 s.
    /// </summary>
    private static void Arpeggio(Track track, float step, float ring, params int[] notes)
    {
        foreach ((int index, int note) in notes.Index())
            track.Pluck(index * step, ring, Track.Pitch(note), 1);
    }

    /// <summary>
    /// The two low bands draw separate noise, so left and right differ and the crowd sounds wide.
    /// The higher band peaks later and stops sooner: for "goal", at 0.63 and 2.8 s against 0.45 and
    /// 3.5.
    /// </summary>
    private static void Crowd(Track track, float at, float length, float rise)
    {
        track.Noise(at, length, 300, 1100, 1, rise, -0.6f);
        track.Noise(at, length, 300, 1100, 1, rise, 0.6f);
        track.Noise(at, length * 0.8f, 1200, 2600, 0.4f, rise * 1.4f);
    }
}
