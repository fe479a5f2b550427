using System.Diagnostics;

namespace Tovrin.Engine;

/// <summary>Sums the playing voices for the audio device, which may call from any thread, or never.</summary>
public sealed class Mixer
{
    /// <summary>Also what keeps the list bounded when there is no device to play the voices to their end.</summary>
    private const int MaxVoices = 32;

    /// <summary>Up to this level the sum passes untouched.</summary>
    private const float Knee = 0.7f;

    /// <summary>Enough for the music and the clips to be ready in the first second, and no more cores than that.</summary>
    private const int Makers = 2;

    private readonly Action<Action> _runInBackground;
    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Timeline _timeline = new();
    private volatile bool _isPaused;

    /// <summary>How many samples the device has taken: where the next buffer begins.</summary>
    private long _taken;

    private long _lastBuffer;

    /// <param name="runInBackground">Where the sounds are made ahead: the platform's way to run long work.</param>
    public Mixer(Action<Action> runInBackground) => _runInBackground = runInBackground;

    /// <summary>Holds every voice in its place, as while the application is paused.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set => _isPaused = value;
    }

    /// <summary>Every sound that the game may play, in the order in which to make them ahead.</summary>
    public IReadOnlyList<Sound> Repertoire { get; set; } = [];

    /// <summary>
    /// Starts a sound; a one-shot keeps its place in game time among those just before it. When too many play at once,
    /// the oldest one-shot makes way.
    /// </summary>
    public Voice Play(Sound sound, float volume = 1, bool loop = false)
    {
        lock (_gate)
        {
            // The music simply begins; it neither waits for its place nor gives one to the sounds after it.
            var start = loop ? _taken : _timeline.Place(_taken, _lastBuffer);
            var voice = new Voice(sound) { Volume = volume, Loop = loop, Start = start };

            // Copies that start together would be in phase: not a fuller sound, only a much louder one.
            _voices.RemoveAll(other => other.IsAboutToStart(sound, start, _taken));
            if (_voices.Count == MaxVoices)
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(other => !other.Loop)));
            _voices.Add(voice);
            return voice;
        }
    }

    /// <summary>
    /// Makes the repertoire's samples before they are asked for, so that even a first play starts on time.
    /// Two makers in the background take the sounds in turn, so that a long one holds up none of the short ones behind it.
    /// </summary>
    public void MakeAhead()
    {
        var (repertoire, taken, working, started) = (Repertoire, -1, Makers, Stopwatch.GetTimestamp());
        for (var maker = 0; maker < Makers; maker++)
        {
            _runInBackground(() =>
            {
                for (int next; (next = Interlocked.Increment(ref taken)) < repertoire.Count;)
                    EngineLog.Guard(repertoire[next], static sound => sound.Render());
                if (Interlocked.Decrement(ref working) == 0)
                    EngineLog.Info($"Every sound is made, in {Stopwatch.GetElapsedTime(started).TotalSeconds:F2} s");
            });
        }
    }

    /// <summary>Overwrites the buffer with the next mono samples at <see cref="Sound.SampleRate"/>.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output, _taken, _isPaused, _runInBackground))
                    _voices.RemoveAt(i);
            }

            (_taken, _lastBuffer) = (_taken + output.Length, output.Length);
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Follows the game's clock, by which the one-shots are placed. Main thread only, as is the timeline.</summary>
    internal void Advance(double seconds) => _timeline.Advance(seconds);

    /// <summary>Bends loud peaks towards full scale, so that a pile of sounds never clips.</summary>
    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
    }
}
