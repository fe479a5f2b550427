using Xunit.Abstractions;

namespace Tovrin.Tests;

/// <summary>What the real game sends to the speakers, as SDL's disk driver writes it down.</summary>
public sealed class SpeakerTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>The loudness below which the end of the sound cannot be heard as a pop.</summary>
    private const double Silent = 0.002;

    private readonly TemporaryFolder _folder = new();
    private readonly VirtualDisplay _display = new();
    private readonly DiskSpeaker _speaker = new();

    public void Dispose()
    {
        _speaker.Dispose();
        _display.Dispose();
        _folder.Dispose();
    }

    [LinuxTheory]
    [InlineData("Escape")]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Every_way_out_fades_the_music_before_the_sound_ends(string wayOut)
    {
        Play.In(_folder, game => game.AwaitHome(), setup => setup.AtLevel(20).World.Time.UtcNow = DateTimeOffset.UtcNow);
        using var game = new RealGame(_display, _speaker, _folder.Path, "--size", "405x720");
        game.WaitForLog(nameof(MenuState));
        game.WaitUntil(() => LoudnessOfTheLast(0.1) > 10 * Silent, "the music plays");

        switch (wayOut)
        {
            case "Escape":
                _display.Do("mousemove 200 300 key Escape");
                break;
            case "close":
                _display.PressClose(long.Parse(_display.Do("search --onlyvisible --name ^Tovrin$")));
                break;
            default:
                game.Signal(wayOut);
                break;
        }

        Assert.Equal(0, game.WaitForExit().Code);
        var end = LoudnessOfTheLast(0.01);
        output.WriteLine($"{wayOut}: the last 10 ms at {end:F5} rms");
        Assert.InRange(end, 0, Silent);
    }

    private double LoudnessOfTheLast(double seconds)
    {
        var heard = _speaker.Heard;
        return DiskSpeaker.Loudness(heard.AsSpan(Math.Max(0, heard.Length - DiskSpeaker.Samples(seconds))));
    }
}
