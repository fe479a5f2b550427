using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tovrin.Harness;

/// <summary>
/// SDL's disk driver in the place of a speaker: what a real process plays lands in a file, sample by sample.
/// The device is set to the mixer's own format, so that the file holds the mix as it was made.
/// </summary>
public sealed class DiskSpeaker : IDisposable
{
    public const int SampleRate = Sound.SampleRate;

    private readonly TemporaryFolder _folder = new();

    private string Output => _folder["speaker.raw"];

    /// <summary>Whatever has been played so far: mono, from -1 to 1.</summary>
    public float[] Heard => File.Exists(Output) ? MemoryMarshal.Cast<byte, float>(ReadShared()).ToArray() : [];

    /// <summary>The loudness of some samples, as their root mean square.</summary>
    public static double Loudness(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return samples.IsEmpty ? 0 : Math.Sqrt(sum / samples.Length);
    }

    public static int Samples(double seconds) => (int)(seconds * SampleRate);

    /// <summary>Makes a process that is about to start play into this speaker.</summary>
    public void Connect(ProcessStartInfo start)
    {
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Output;
        start.Environment["SDL_AUDIO_FORMAT"] = "F32";
        start.Environment["SDL_AUDIO_CHANNELS"] = "1";
        start.Environment["SDL_AUDIO_FREQUENCY"] = $"{SampleRate}";

        // What is heard is timed, so the game runs at its own speed, and not at the tests' quick compiling's.
        start.Environment["DOTNET_JITMinOpts"] = null;
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>The driver is still writing, and may be half-way through a sample.</summary>
    private byte[] ReadShared()
    {
        using var file = new FileStream(Output, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length / sizeof(float) * sizeof(float)];
        file.ReadExactly(bytes);
        return bytes;
    }
}
