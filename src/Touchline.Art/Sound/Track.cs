namespace Touchline.Art;

/// <summary>A stereo recording being put together. What runs past its end wraps round, so a loop has no seam.</summary>
internal sealed class Track(float seconds)
{
    private const float Rate = AudioClip.SampleRate;

    private readonly float[] _samples = new float[(int)(seconds * Rate) * AudioClip.Channels];
    private readonly Dice _noise = new(1);

    public static float Pitch(int midiNote) => 440 * MathF.Pow(2, (midiNote - 69) / 12f);

    /// <summary>A note that is struck and dies away; its overtone dies sooner.</summary>
    public void Pluck(float at, float length, float hertz, float level, float brightness = 0.3f, float pan = 0) =>
        Add(at, length, level, pan, t =>
        {
            float decay = MathF.Exp(-4 * t / length);
            return decay * MathF.Sin((MathF.Tau * hertz * t) + (brightness * 4 * decay * MathF.Sin(MathF.Tau * hertz * t)));
        });

    /// <summary>A soft, slowly beating tone that swells and fades.</summary>
    public void Pad(float at, float length, float hertz, float level, float pan) => Add(at, length, level, pan, t =>
        MathF.Sin(MathF.PI * t / length) * (
            MathF.Sin(MathF.Tau * hertz * t) + (0.6f * MathF.Sin(MathF.Tau * hertz * 1.004f * t))));

    /// <summary>A tone that slides from one pitch to another as it dies: a drum, a blip, a kicked ball.</summary>
    public void Slide(float at, float length, float fromHertz, float toHertz, float level)
    {
        float phase = 0;
        Add(at, length, level, 0, t =>
        {
            phase += MathF.Tau * float.Lerp(toHertz, fromHertz, MathF.Exp(-6 * t / length)) / Rate;
            return MathF.Exp(-4 * t / length) * MathF.Sin(phase);
        });
    }

    /// <summary>Noise between two pitches, loudest after <paramref name="rise"/> seconds.</summary>
    public void Noise(float at, float length, float lowHertz, float highHertz, float level, float rise = 0.002f, float pan = 0)
    {
        float lowPass = 1 - MathF.Exp(-MathF.Tau * highHertz / Rate);
        float highPass = 1 - MathF.Exp(-MathF.Tau * lowHertz / Rate);
        float first = 0;
        float second = 0;
        float rumble = 0;
        Add(at, length, level, pan, t =>
        {
            first += lowPass * (_noise.Between(-1, 1) - first);
            second += lowPass * (first - second);
            rumble += highPass * (second - rumble);
            float fall = 1 - ((t - rise) / (length - rise));
            return (second - rumble) * (t < rise ? t / rise : fall * fall);
        });
    }

    /// <summary>A referee's whistle: two close tones, warbled by the pea.</summary>
    public void Whistle(float at, float length) => Add(at, length, 0.3f, 0, t =>
    {
        float pea = MathF.Sin(MathF.Tau * 34 * t);
        return (0.75f + (0.25f * pea)) * (
            MathF.Sin((MathF.Tau * 2650 * t) + (3 * pea)) + (0.5f * MathF.Sin((MathF.Tau * 2890 * t) + (3 * pea))));
    });

    /// <summary>The samples, scaled so that the loudest reaches <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        float gain = peak / _samples.Max(Math.Abs);
        return Array.ConvertAll(_samples, sample => sample * gain);
    }

    private void Add(float at, float length, float level, float pan, Func<float, float> wave)
    {
        const float EdgeSeconds = 0.004f;
        int start = (int)(at * Rate);
        int frames = (int)(length * Rate);
        for (int frame = 0; frame < frames; frame++)
        {
            float t = frame / Rate;
            float sample = wave(t) * level * Math.Min(1, Math.Min(t, length - t) / EdgeSeconds);
            int index = (start + frame) * AudioClip.Channels % _samples.Length;
            _samples[index] += sample * (1 - pan);
            _samples[index + 1] += sample * (1 + pan);
        }
    }
}
