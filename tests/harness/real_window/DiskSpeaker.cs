using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tovrin.Harness;

/// <summary>SDL's disk driver in the place of a speaker: what a real process plays lands in a file, sample by sample.</summary>
public sealed class DiskSpeaker : IDisposable
{
    /// <summary>How the driver says it writes: the format of a stereo device at 44.1 kHz, which the game's mix is made into.</summary>
    public const string Format = "format=F32LE channels=2 freq=44100";

    public const int SampleRate = 44100;

    private const int Channels = 2;

    private readonly TemporaryFolder _folder = new();

    private string Output => _folder["speaker.raw"];

    /// <summary>Whatever has been played so far, of one channel: the game plays the same into both.</summary>
    public float[] Heard
    {
        get
        {
            var both = MemoryMarshal.Cast<byte, float>(File.Exists(Output) ? ReadShared() : []);
            var left = new float[both.Length / Channels];
            for (var i = 0; i < left.Length; i++)
                left[i] = both[Channels * i];
            return left;
        }
    }

    public static int Samples(double seconds) => (int)(seconds * SampleRate);

    public static double Seconds(int samples) => samples / (double)SampleRate;

    /// <summary>The loudness of some samples, as their root mean square.</summary>
    public static double Loudness(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return samples.IsEmpty ? 0 : Math.Sqrt(sum / samples.Length);
    }

    /// <summary>A sound as the speaker plays it, at its rate, for finding the sound in what was heard.</summary>
    public static float[] AsPlayed(Sound sound)
    {
        var made = sound.Render();
        var step = (double)Sound.SampleRate / SampleRate;
        var played = new float[(int)((made.Length - 1) / step)];
        for (var i = 0; i < played.Length; i++)
        {
            var at = (int)(i * step);
            played[i] = float.Lerp(made[at], made[at + 1], (float)(i * step - at)) / short.MaxValue;
        }

        return played;
    }

    /// <summary>Makes a process that is about to start play into this speaker.</summary>
    public void Connect(ProcessStartInfo start)
    {
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Output;

        // What is heard is timed, so the game runs at its own speed, and not at the tests' quick compiling's.
        start.Environment["DOTNET_JITMinOpts"] = null;
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>The driver may still be writing, even half-way through a sample.</summary>
    private byte[] ReadShared()
    {
        using var file = new FileStream(Output, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length / (Channels * sizeof(float)) * Channels * sizeof(float)];
        file.ReadExactly(bytes);
        return bytes;
    }
}
