namespace Tovrin.Art;

/// <summary>A small, warm room: echoes that lose their treble as they repeat, smeared into one tail.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.8f;
    private const float Dullness = 0.35f;
    private const float Smear = 0.6f;

    /// <summary>After this many samples the tail is too faint for 16 bits.</summary>
    private const int TailLength = 3 * Sound.SampleRate;

    // The lengths are prime, so that the echoes never line up into a pitch.
    private readonly DelayLine[] _echoes = [new(887), new(1049), new(1201), new(1367), new(1531)];
    private readonly DelayLine[] _diffusers = [new(163), new(379)];

    /// <summary>Adds the room to a wave, in place.</summary>
    public void Apply(Span<float> wave, float amount)
    {
        foreach (ref var sample in wave)
            sample += amount * Next(sample);
    }

    /// <summary>As <see cref="Apply"/>, but the room already rings with the wave's end when it begins.</summary>
    public void ApplyToLoop(Span<float> wave, float amount)
    {
        foreach (var sample in wave[^Math.Min(TailLength, wave.Length)..])
            Next(sample);
        Apply(wave, amount);
    }

    private float Next(float input)
    {
        // A constant far below hearing keeps a dying tail out of the very slow denormal numbers.
        input += 1e-18f;

        var wet = 0f;
        foreach (var echo in _echoes)
        {
            echo.Dulled = float.Lerp(echo.Oldest, echo.Dulled, Dullness);
            wet += echo.Dulled / _echoes.Length;
            echo.Push(input + Feedback * echo.Dulled);
        }

        foreach (var diffuser in _diffusers)
        {
            var fed = wet + Smear * diffuser.Oldest;
            wet = diffuser.Oldest - Smear * fed;
            diffuser.Push(fed);
        }

        return wet;
    }

    /// <summary>Gives back what it was given a fixed number of samples ago.</summary>
    private sealed class DelayLine(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _position;

        public float Oldest => _samples[_position];

        /// <summary>Its output with the treble taken off.</summary>
        public float Dulled { get; set; }

        public void Push(float sample)
        {
            _samples[_position] = sample;
            if (++_position == _samples.Length)
                _position = 0;
        }
    }
}
