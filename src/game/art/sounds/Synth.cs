namespace Tovrin.Art;

/// <summary>Plays tones, glides and breaths of noise into a buffer. Times are in seconds.</summary>
internal sealed class Synth
{
    private const float Rate = Sound.SampleRate;

    /// <summary>A wave has rung out when it has fallen by 60 dB, which is this many time constants.</summary>
    private const double RungOut = 6.9;

    /// <summary>The longest that the closing fade of a one-shot takes.</summary>
    private const float FadeOut = 0.25f;

    private readonly float[] _wave;
    private readonly bool _loops;

    private Synth(float[] wave, bool loops)
    {
        _wave = wave;
        _loops = loops;
    }

    /// <summary>A sound that starts and ends in silence.</summary>
    /// <param name="peak">Its loudest sample, which sets its place in the mix.</param>
    /// <param name="room">How much reverberation it gets.</param>
    public static Sound OneShot(float duration, float peak, float room, Action<Synth> score) => new(duration, wave =>
    {
        score(new Synth(wave, loops: false));
        new Reverb().Apply(wave, room);
        var fade = Math.Min(wave.Length / 3, Samples(FadeOut));
        for (var i = 0; i < fade; i++)
            wave[^(i + 1)] *= Smooth((float)i / fade);
        Normalise(wave, peak);
    });

    /// <summary>A sound without a seam: whatever rings past its end is heard over its beginning.</summary>
    public static Sound Loop(float duration, float peak, float room, Action<Synth> score) => new(duration, wave =>
    {
        score(new Synth(wave, loops: true));
        new Reverb().ApplyToLoop(wave, room);
        Normalise(wave, peak);
    });

    /// <summary>Strikes one note.</summary>
    public void Play(Instrument instrument, Note note, float at = 0, float level = 1)
    {
        var start = Samples(at);
        var attack = instrument.Attack * Rate;
        foreach (var overtone in instrument.Overtones)
        {
            var hertz = Hertz(note) * overtone.Ratio;
            if (hertz >= Rate / 2)
                continue;

            // A point that spirals inwards traces a fading sine for one multiplication a sample.
            var length = Samples(overtone.Ring);
            var turn = Complex.FromPolarCoordinates(Math.Exp(-RungOut / length), Math.Tau * hertz / Rate);
            var point = new Complex(level * overtone.Level, 0);
            for (var i = 0; i < length; i++, point *= turn)
                Add(start + i, (float)point.Imaginary * (i < attack ? Smooth(i / attack) : 1));
        }
    }

    /// <summary>Strikes notes one after another; a small gap strums them as a chord.</summary>
    public void Run(Instrument instrument, ReadOnlySpan<Note> notes, float gap, float at = 0, float level = 1)
    {
        for (var i = 0; i < notes.Length; i++)
            Play(instrument, notes[i], at + i * gap, level);
    }

    /// <summary>A pure tone that slides as it fades: upwards it is a bubble, downwards a soft thud.</summary>
    public void Glide(Note from, Note to, float duration, float at = 0, float level = 1)
    {
        const float Attack = 0.003f * Rate;
        var length = Samples(duration);
        var (first, last) = (Hertz(from), Hertz(to));
        var phase = 0f;
        for (var i = 0; i < length; i++)
        {
            var left = 1 - (float)i / length;
            phase += MathF.Tau * float.Lerp(last, first, left * left * left) / Rate;
            Add(Samples(at) + i, level * MathF.Sin(phase) * Smooth(i / Attack) * left * left);
        }
    }

    /// <summary>Air that swells and dies away while its pitch moves between two notes.</summary>
    public void Breath(Note from, Note to, float duration, float at = 0, float level = 1)
    {
        const float Damping = 0.35f;
        var noise = new Random((int)from);
        var length = Samples(duration);
        float low = 0, band = 0;
        for (var i = 0; i < length; i++)
        {
            var progress = (float)i / length;
            var tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(Hertz(from), Hertz(to), progress) / Rate);
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - Damping * band);
            var swell = MathF.Sin(MathF.PI * progress);
            Add(Samples(at) + i, level * low * swell * swell);
        }
    }

    private void Add(int index, float value)
    {
        if (index < _wave.Length)
            _wave[index] += value;
        else if (_loops)
            _wave[index % _wave.Length] += value;
    }

    private static void Normalise(float[] wave, float peak)
    {
        var gain = peak / Math.Max(wave.Max(), -wave.Min());
        foreach (ref var sample in wave.AsSpan())
            sample *= gain;
    }

    private static int Samples(float seconds) => (int)(seconds * Rate);

    private static float Hertz(Note note) => 440 * MathF.Pow(2, (note - Note.A4) / 12f);

    private static float Smooth(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
