/*
 * Drives the developer overlay in two ways: through its buttons in a booted game, and as single
 * pieces on a bare stage where no services are registered. The first test presses buttons by node
 * name and then reads what the console and the status panel wrote as text. The bare-stage tests
 * build the panel or the console by hand, hand it to the Director and step frames themselves, so
 * they decide exactly when queued text may appear.
 */
namespace Tovrin.Tests;

public class DebugOverlayTests
{
    [Fact]
    public void The_status_panel_follows_the_services_and_its_buttons_work() => Play.Fresh(
        game =>
        {
            Press(game, "Services");
            Press(game, "Rewarded");
            game.WatchAd();
            Press(game, "Test impression");
            Assert.Equal("unknown", (string?)game.LastEvent("ad_impression")["parameters"]!["ad_source"]);
            Press(game, "Dump config");
            Assert.Contains("\"d\": \"4\"", game.Find<ConsoleLogger>().logText.Text);

            game.Run(2);
            game.SaveScreen("dev-services");
            var status = game.Find<AnalyticsStatusDashboard>().statusText!.Text;
            // Four remote values were arranged, but the panel goes from c straight to Consent. The
            // fourth, d = 4, is found only in the console's dump.
            Assert.Contains("Remote Config: Fetched\n • a = 1\n • b = 2\n • c = 3\nConsent: Granted", status);
            Assert.Contains("Reward Test Count: 1", status);
            Assert.DoesNotContain("local-", status, StringComparison.Ordinal);
        },
        setup => setup.WithRemoteValues(("a", "1"), ("b", "2"), ("c", "3"), ("d", "4")).WithBench());

    [Fact]
    public void The_status_panel_needs_no_service() => Play.OnBareStage((_, _) =>
    {
        var panel = Kit.Label(TextStyles.Body).As(out var text).Add(new AnalyticsStatusDashboard { statusText = text });
        Director.Keep(panel.Node);
        // No frame is stepped first, so the text has to be filled in as the node is kept.
        Assert.Equal(8, text.Text.Split('\n').Count(line => line.EndsWith(": Missing", StringComparison.Ordinal)));
    });

    [Fact]
    public void The_console_takes_other_threads_lines_on_the_main_one_and_keeps_to_the_latest() =>
        Play.OnBareStage((stage, world) =>
        {
            Director.Keep(Kit.Group().Having(new Canvas()).With(ConsolePage.Build()));
            var console = Director.Find<ConsoleLogger>()!;
            world.Log.Expect("Boom");
            var writer = new Thread(() => EngineLog.Exception(new IOException("Boom")));
            writer.Start();
            // Joining makes sure the line has been logged before the empty text is asserted. It
            // shows only after the next frame.
            writer.Join();
            Assert.Equal("", console.logText.Text);
            stage.Step();
            Assert.Equal("<color=#FF6347>[Error]</color> IOException: Boom\n", console.logText.Text);

            // 500 further lines are enough to push the earlier error out, while the newest stays
            // last and in view.
            for (var line = 1; line <= 500; line++)
                EngineLog.Warning($"Line {line}");
            stage.Step();
            Assert.DoesNotContain("Boom", console.logText.Text);
            Assert.EndsWith("Line 500\n", console.logText.Text);
            Assert.Equal(0, console.scrollRect!.NormalizedPosition);

            stage.Tap(console.clearButton!);
            Assert.Equal("", console.logText.Text);
        });

    private static void Press(HeadlessGame game, string name) => game.Click<Button>(button => button.Node.Name == name);
}
