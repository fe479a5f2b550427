/*
 * Drives the real window on a virtual display and checks what a user would see: the picture, the
 * answer to a click, and the refusal of a bad start. The expected pixels come from a headless
 * rehearsal of the same screen, which are then looked for in screenshots of the display. Starts
 * that must fail are judged by exit code, by a single line of errors and by an unchanged data
 * folder. The pixel helpers also serve other tests of the real window.
 */
using System.Globalization;

namespace Tovrin.Tests;

public sealed class RealWindowTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    [LinuxFact]
    public void The_window_opens_follows_a_resize_answers_a_click_and_closes()
    {
        // Rehearsed at the size the window is resized to, not the 405x720 it opens with, so that
        // the button's area fits the later screenshots.
        var (button, before, after) = RehearseClick(width: 700, height: 900);
        // If both pictures looked alike, the wait after the click would succeed without any click
        // having worked.
        Assert.False(LookAlike(before, after));
        using var game = new RealGame(_display, _folder.Path, "--dev", "--size", "405x720");
        game.WaitForLog("First frame: 405x720");
        var window = long.Parse(_display.Do("search --onlyvisible --name ^Tovrin$"), CultureInfo.InvariantCulture);

        // At 0,0 the window's coordinates are also the display's, so the rehearsed area can be
        // clicked and cut out as it is. The pointer at 799,999 lies outside 700x900 and cannot
        // change the button's look by hovering.
        _display.Do($"mousemove 799 999 windowmove {window} 0 0 windowsize {window} 700 900");
        // The click must wait for this, or it could land before the resized layout is in place.
        game.WaitUntil(() => Shows(before));
        _display.Do($"mousemove {button.MidX} {button.MidY} click 1 mousemove 799 999");
        game.WaitUntil(() => Shows(after));
        _display.PressClose(window);

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.DoesNotMatch("Error:|Exception:", game.Log);

        bool Shows(SKColor[] expected) => LookAlike(expected, Pixels(_display.Screenshot(), button));
    }

    [LinuxFact]
    public void A_second_copy_is_refused_and_the_first_quits_in_order_when_terminated()
    {
        using var first = new RealGame(_display, _folder.Path);
        first.WaitForLog("First frame");

        using var second = new RealGame(_display, _folder.Path);
        AssertRefused(second, "another copy");
        // The second copy shares the data folder, so a start it logged there would appear as
        // another such line.
        Assert.Single(first.Log.Split('\n'), line => line.EndsWith("is starting", StringComparison.Ordinal));

        first.Signal("TERM");
        Assert.Equal((0, ""), first.WaitForExit());
        Assert.Contains("has quit", first.Log);
        // Not even the first eight characters of the device id may reach the log.
        Assert.DoesNotContain(File.ReadAllText(_folder["device-id"])[..8], first.Log);
    }

    [LinuxFact]
    public void A_bad_start_says_why_in_one_line_and_changes_nothing()
    {
        Directory.CreateDirectory(_folder["malformed"]);
        File.WriteAllText(_folder["malformed/settings.json"], "{ \"leaderboardUrl\": ");
        File.WriteAllText(_folder["file"], "");
        Directory.CreateDirectory(_folder["huge"]);
        // 3L << 30 is 3,221,225,472 bytes, more than an int can count; without the L the shift
        // would overflow to a negative length. SetLength gives the size without writing the
        // content.
        using (var huge = File.Create(_folder["huge/settings.json"]))
            huge.SetLength(3L << 30);
        Directory.CreateDirectory(_folder["pipe"]);
        SpecialFiles.Make(_folder["pipe/settings.json"], "a pipe");
        // Each folder is named after the file and its kind, as in "settings.json a folder", and
        // the starts below refer to it by that same text.
        foreach (var (name, kind) in new[]
        {
            ("settings.json", "a folder"), ("settings.json", "a link to nothing"), ("tovrin.lock", "a folder"),
        })
            SpecialFiles.Make(Path.Combine(Directory.CreateDirectory(_folder[$"{name} {kind}"]).FullName, name), kind);
        // Taken after all the preparations, so that any path added or removed later is the game's
        // doing.
        var before = Contents();
        (VirtualDisplay? Display, string Folder, string[] Options, string Reason)[] starts =
        [
            (null, "new", [], "no display"),
            (_display, "new", ["--colour"], "--colour"),
            (_display, "malformed", [], "settings.json"),
            (_display, "huge", [], "settings.json"),
            (_display, "pipe", [], "settings.json cannot be read: it is a pipe"),
            (_display, "file/below", [], "cannot be written"),
            (_display, "settings.json a folder", [], "settings.json cannot be read: it is a folder."),
            (_display, "settings.json a link to nothing", [], "settings.json cannot be read: it is a link to nothing."),
            (_display, "tovrin.lock a folder", [], "tovrin.lock cannot be held: it is a folder."),
        ];

        // Assert.All runs the remaining starts even when one fails. The comparison follows each
        // start, so a folder such as "new" must not even have been created.
        Assert.All(starts, start =>
        {
            using var game = new RealGame(start.Display, _folder[start.Folder], start.Options);
            AssertRefused(game, start.Reason);
            Assert.Equal(before, Contents());
        });

        // Sorted because the file system promises no order. Only paths are compared, not what the
        // files hold.
        string[] Contents() =>
            [.. Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Order()];
    }

    /// <summary>Finds out headless where a button that counts its clicks is, and how it looks around a click.</summary>
    private static (SKRectI Button, SKColor[] Before, SKColor[] After) RehearseClick(int width, int height)
    {
        SKRectI area = default;
        SKColor[] before = [], after = [];
        Play.Fresh(
            game =>
            {
                var button = game.Find<Button>(found => found.Node.Name == "play");
                game.RunUntil(() => game.CanTap(button));
                game.Run(5);
                // Maps the button from world to window coordinates, then rounds to whole pixels,
                // as both the cut-out and the click need them.
                var bounds = button.Node.WorldRect.Transformed(Viewport.Main.WorldToWindow);
                area = SKRectI.Round(SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height));
                before = Pixels(game.Screenshot(), area);
                game.Click(button);
                game.Run(1);
                after = Pixels(game.Screenshot(), area);
            },
            setup =>
            {
                setup.WithBench();
                setup.Window = new SKSizeI(width, height);
            });
        return (area, before, after);
    }

    /// <summary>
    /// Takes ownership of the screenshot and disposes of it, so the caller must not use it again.
    /// </summary>
    internal static SKColor[] Pixels(SKImage screenshot, SKRectI area)
    {
        using (screenshot)
        {
            using var part = screenshot.Subset(area);
            using var bitmap = SKBitmap.FromImage(part);
            return bitmap.Pixels;
        }
    }

    /// <summary>
    /// Allows for small differences in rendering: red and blue may together differ by up to 63 in
    /// each pixel, so 40 and 20 pass while 40 and 30 do not. Both arrays should come from areas of
    /// one size, as Zip stops at the shorter.
    /// </summary>
    internal static bool LookAlike(SKColor[] a, SKColor[] b) => a.Zip(b).All(pair =>
        Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Blue - pair.Second.Blue) < 64);

    /// <summary>
    /// TrimEnd drops the final line break, which would otherwise count as a second, empty line.
    /// </summary>
    private static void AssertRefused(RealGame game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.InRange(code, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
