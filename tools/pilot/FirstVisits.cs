/*
 * Drives the game through its screens once and times the frames that lead to each. Measure pulls
 * names from Walk, which chains four lazy scripts: a script runs on only when the next name is
 * asked for, so the frames between two names belong to the second. Each script starts where the
 * one before it left the game, so their order matters. Leaving a screen also counts towards the
 * one that follows.
 */
namespace Tovrin.Pilot;

/// <summary>
/// Opens every screen for the first time in one run: the milliseconds of the slowest frame on the way to each,
/// and last the megabytes that are resident after them all.
/// </summary>
internal static class FirstVisits
{
    private const float SettleSeconds = 1;

    public static IEnumerable<(string, double)> Measure()
    {
        // The constructor returns only when the game has booted, and the listener is added after
        // that, so frames of the boot are in no figure.
        using var cockpit = new Cockpit(setup => setup.WithEvents().WithRemoteValues(("LeaderboardWins", "0")));
        List<FrameCost> frames = [];
        cockpit.FrameEnded += frames.Add;
        foreach (var screen in Walk(cockpit.Game))
        {
            // The frames of this second count too, so work that a screen puts off until just after
            // it opens is still caught.
            cockpit.Game.Run(SettleSeconds);
            yield return (screen, frames.Max(frame => frame.Elapsed.TotalMilliseconds));
            // Without this, one slow frame would be reported again for the screens after it.
            frames.Clear();
        }

        // Read while the cockpit is still alive, so it includes what the visited screens hold.
        yield return ("resident", Cockpit.ResidentMegabytes);
    }

    /// <summary>Names each screen as it is reached.</summary>
    private static IEnumerable<string> Walk(HeadlessGame game) =>
        Menus(game).Concat(Settings(game)).Concat(Calendars(game)).Concat(Levels(game));

    /// <summary>
    /// Two steps back are needed where two screens were opened on top of each other, as with the
    /// leaderboard and then the medals.
    /// </summary>
    private static IEnumerable<string> Menus(HeadlessGame game)
    {
        game.Click(game.AwaitHome().badge);
        yield return "ranks";
        Leave(game);
        game.OpenChapter(0);
        yield return "chapters and levels";
        Leave(game, steps: 2);
        game.OpenLeaderboard();
        yield return "leaderboard";
        game.OpenCountries();
        yield return "countries";
        Leave(game);
        game.OpenMedals();
        yield return "medals";
        Leave(game, steps: 2);
    }

    private static IEnumerable<string> Settings(HeadlessGame game)
    {
        game.OpenSettings();
        yield return "settings";
        // Each of these pages is left before the next is opened. The themes page stays open while
        // its kinds are shown in turn.
        SettingID[] pages = [SettingID.Language, SettingID.Statistics, SettingID.AppSettings, SettingID.AboutGame];
        foreach (var page in pages)
        {
            game.TurnTo(page);
            yield return $"settings, {page}";
            Leave(game);
        }

        game.TurnTo(SettingID.Themes);
        foreach (var kind in ThemesController.types)
        {
            game.ShowThemes(kind);
            yield return $"themes, {kind}";
        }

        Leave(game);
    }

    /// <summary>
    /// The daily game must be won before its result can show, so these steps cannot change places.
    /// The stamps screen is kept in a variable because its awards button is pressed after the event
    /// game.
    /// </summary>
    private static IEnumerable<string> Calendars(HeadlessGame game)
    {
        game.OpenCalendar();
        yield return "calendar and its rules";
        Leave(game);
        game.PressDailyPlay();
        game.AcceptDailyRule();
        yield return "daily game";
        game.WinLevel();
        game.AwaitWindow<DailyResult>();
        yield return "daily result";
        Leave(game);
        game.Click<DailyYearButton>();
        yield return "trophies";
        Leave(game);

        var stamps = game.OpenStamps();
        yield return "stamps";
        game.WinEventCell();
        yield return "event game";
        game.Click(stamps.awardsButton);
        yield return "awards";
        Leave(game);
    }

    /// <summary>
    /// Comes last, as it ends on the win screen and does not go back.
    /// </summary>
    private static IEnumerable<string> Levels(HeadlessGame game)
    {
        game.Click(game.AwaitHome().playButton);
        game.WaitForBoard();
        yield return "board";
        game.WinLevel();
        game.AwaitWinButtons();
        yield return "win and rank-up";
    }

    private static void Leave(HeadlessGame game, int steps = 1)
    {
        // Lets the game run for a second after each step back, so that one screen can close before
        // the next input.
        for (var step = 0; step < steps; step++)
        {
            game.Back();
            game.Run(SettleSeconds);
        }
    }
}
