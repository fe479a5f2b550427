namespace Tovrin.Harness;

/// <summary>Draws who a random player is, where in the game they begin, and what each of their runs finds.</summary>
internal static class Circumstances
{
    /// <summary>Just before boosters, rewards and modes open, at chapter ends, and at the end of the list.</summary>
    private static readonly int[] StartLevels = [2, 5, 8, 11, 13, 17, 24, 29, 99, 999, 4998, 9997, 9999, 10_000];

    /// <summary>An ordinary day, the last minutes of a week, a month and a year, and a leap day.</summary>
    private static readonly DateTime[] StartTimes =
    [
        new(2026, 3, 18, 12, 0, 0), new(2026, 3, 22, 23, 50, 0), new(2026, 4, 30, 23, 45, 0),
        new(2026, 12, 31, 23, 50, 0), new(2028, 2, 29, 9, 0, 0),
    ];

    private static readonly Dictionary<string, string[]> Switches = new()
    {
        ["InitBooster"] = ["0", "1", "99"],
        ["LeaderboardWins"] = ["0", "0", "1"],
        ["TooEasy"] = ["", "40,30", "20000,20000"],
        ["NoMoreMovePopup"] = ["1"],
        ["IntermediateLevel"] = ["1", "9"],
        ["ExpertLevel"] = ["2", "10000"],
        ["Confettis"] = ["0"],
        ["RV_Hint"] = ["0"],
        ["RV_Undo"] = ["0", "1"],
        ["RV_Sink"] = ["0", "3"],
        ["RV_ExtraTube"] = ["0"],
        ["RV_Revive"] = ["0"],
        ["RV_PastDaysDC"] = ["0"],
        ["RV_BG"] = ["1"],
        ["RV_Cap"] = ["1"],
        ["RV_Ball"] = ["0"],
        ["HiddenGames"] = ["0", "-1", "3"],
        ["MoveDC"] = ["0", "0.5", "3"],
        ["ExtraMoveDC"] = ["0", "30"],
        ["ExtraMoveDCMax"] = ["0", "9"],
        ["EventUnlock"] = ["0", "3"],
        ["RateUsLevel"] = ["1", "4", "9"],
        ["RateUsDelay"] = ["0", "1"],
        ["WinningBanner"] = ["1"],
        ["show_banner"] = ["false"],
        ["banner_first_session"] = ["false"],
        ["show_interstitial"] = ["false"],
        ["interstitial_first_session"] = ["false"],
        ["ad_delay_first_session"] = ["0"],
        ["google_cmp"] = ["false"],
        ["adjust_on"] = ["false"],
    };

    /// <summary>From the smallest that the desktop allows to a wide one.</summary>
    public static SKSizeI AnyWindow(Random dice) => dice.OneIn(3)
        ? new SKSizeI(dice.Next(200, 1400), dice.Next(200, 1400))
        : dice.Pick<SKSizeI>(new(405, 720), new(540, 1170), new(300, 900), new(1600, 900));

    public static void Arrange(GameSetup setup, Diary diary, int runSeed)
    {
        // The same player in every run, and a little of it different each time.
        var (player, run) = (Chances.DiceFor(~diary.Seed), Chances.DiceFor(~runSeed));
        ChooseMachine(setup, player);
        var values = Switches.Where(_ => player.OneIn(3) ^ run.OneIn(20))
            .Select(pair => (pair.Key, run.Pick(pair.Value)));
        setup.WithRemoteValues([.. values, ("ProfilePopup", player.Pick("0", "1"))]);
        (setup.World.Seed, setup.Window) = (runSeed, AnyWindow(run));
        (setup.WaitsForBoot, setup.GetsInvitations) = (false, true);

        if (diary.Runs++ == 0)
            ChooseStart(setup, player);
        else
            setup.World.Time.UtcNow = diary.Time.AddHours(run.Pick(0, 0, 9, 24 * 7, 24 * 31));
    }

    private static void ChooseMachine(GameSetup setup, Random dice)
    {
        var device = setup.World.Device;
        (device.Language, device.Region) = dice.Pick(("en-US", "US"), ("de-DE", "DE"), ("he", "IL"), ("ja", ""));
        if (dice.OneIn(5))
            (device.Platform, device.ApiLevel) = (DevicePlatform.Android, 34);

        var offset = TimeSpan.FromHours(dice.Pick(0, 0, -9.5, 13));
        setup.World.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("player", offset, "", "");
        setup.Options = setup.Options with
        {
            LeaderboardIsEmbedded = dice.OneIn(2),
            StoreAddress = dice.Pick(null, "https://store.example/tovrin"),
        };
    }

    private static void ChooseStart(GameSetup setup, Random dice)
    {
        var now = dice.Pick(StartTimes);
        setup.World.Time.UtcNow = new DateTimeOffset(now, setup.World.Time.Zone.BaseUtcOffset);
        if (dice.OneIn(4))
            return;

        setup.AtLevel(dice.Pick(StartLevels), boosters: dice.Pick(0, 2, 50));
        if (dice.OneIn(8))
            LoseProgress(setup);

        // A win or two short of a stamp, a whole event and a month's trophy, which chance alone would never reach.
        setup.WithOpenCells(dice.Pick(0, 15, 30, 63), now.Month, now.Year);
        if (dice.OneIn(2))
            setup.WithWonDays([.. Enumerable.Range(1, now.Day - 1).Select(back => now.AddDays(-back))]);
    }

    /// <summary>Only the record is gone: the results of the first levels are still there.</summary>
    private static void LoseProgress(GameSetup setup)
    {
        setup.Preferences.Remove("Progress");
        for (var level = 0; level < 40; level++)
            setup.Preferences[$"LevelsCompleted{level}"] = "12/1/1";
    }
}
