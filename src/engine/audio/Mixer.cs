namespace Tovrin.Engine;

/// <summary>Sums the playing voices for the audio device, which may call from any thread, or never.</summary>
public sealed class Mixer
{
    /// <summary>Also what keeps the list bounded when there is no device to play the voices to their end.</summary>
    private const int MaxVoices = 32;

    /// <summary>Up to this level the sum passes untouched.</summary>
    private const float Knee = 0.7f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private volatile bool _isPaused;

    /// <summary>Holds every voice in its place, as while the application is paused.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set => _isPaused = value;
    }

    /// <summary>Starts a sound. When too many play at once, the oldest one-shot makes way.</summary>
    public Voice Play(Sound sound, float volume = 1, bool loop = false)
    {
        var voice = new Voice(sound) { Volume = volume, Loop = loop };
        lock (_gate)
        {
            // Copies that start together would be in phase: not a fuller sound, only a much louder one.
            _voices.RemoveAll(other => other.IsAboutToStart(sound));
            if (_voices.Count == MaxVoices)
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(other => !other.Loop)));
            _voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Overwrites the buffer with the next mono samples at <see cref="Sound.SampleRate"/>.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output, _isPaused))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Bends loud peaks towards full scale, so that a pile of sounds never clips.</summary>
    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
    }
}
