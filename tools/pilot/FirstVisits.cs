namespace Tovrin.Pilot;

internal static class FirstVisits
{
    public static IEnumerable<(string, double)> Measure()
    {
        using var cockpit = new Cockpit(setup => setup.WithEvents().OnDay(new DateTime(2026,3,18,12,0,0)).WithRemoteValues(("LeaderboardWins", "0")));
        var game = cockpit.Game;
        List<FrameCost> frames = [];
        cockpit.FrameEnded += frames.Add;
        (string, Action)[] stops = [
            ("home", () => game.AwaitHome()),
            ("levels", () => game.OpenChapter(0)),
            ("back", () => { game.Back(); game.Run(1); game.OpenTab(0); }),
            ("settings", () => game.OpenSettings()),
            ("lang", () => game.TurnTo(SettingID.Language)),
            ("back", () => { game.Back(); game.Run(1); game.Back(); }),
            ("themes", () => game.OpenSettings(true)),
            ("back", () => { game.Back(); game.Run(1); if (game.Find<SettingsWindow>().Node.IsLive) game.Back(); }),
            ("boards", () => game.OpenLeaderboard()),
            ("countries", () => game.OpenCountries()),
            ("back", () => { game.Back(); game.Run(1); game.Back(); }),
            ("calendar", () => game.OpenCalendar()),
            ("back", () => game.Back()),
            ("stamps", () => game.OpenStamps()),
            ("back", () => game.Back()),
            ("board", () => { game.Click(game.AwaitHome().playButton); game.WaitForBoard(); }),
            ("solve", () => game.WinLevel()),
            ("win", () => game.AwaitWinButtons()),
        ];
        foreach (var (name, go) in stops)
        {
            go();
            game.Run(1);
            yield return ($"{name} cpu {frames.Max(f => f.Processor.TotalMilliseconds):0} mean {frames.Average(f => f.Processor.TotalMilliseconds):0.0} rss {Cockpit.ResidentMegabytes:0}", frames.Max(f => f.Elapsed.TotalMilliseconds));
            frames.Clear();
        }
    }
}
