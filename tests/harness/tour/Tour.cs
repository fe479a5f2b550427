namespace Tovrin.Harness;

/// <summary>Hears that a tour has come to rest on something worth looking at.</summary>
/// <param name="name">What is on screen, fit for a file's name.</param>
/// <param name="showAgain">Makes anew the texts that the screen puts together only as it opens.</param>
public delegate void TourStop(string name, Action? showAgain = null);

/// <summary>A stretch of the tour: the player that it needs, and the way that player takes through one run.</summary>
public sealed record TourLeg(string Name, Action<GameSetup> SetUp, Action<HeadlessGame, TourStop> Walk);

/// <summary>A walk past every screen, page, pop-up and notice that a player can meet.</summary>
public static partial class Tour
{
    /// <summary>Long enough for any screen or pop-up to slide into its place.</summary>
    private const float SettleSeconds = 1;

    public static IReadOnlyList<TourLeg> Legs { get; } =
    [
        new("first-start", AsNewcomer, WalkFirstStart),
        new("menus", setup => setup.AtLevel(1234), WalkMenus),
        new("settings", setup => setup.AtLevel(30), WalkSettings),
        new("levels", setup => setup.AtLevel(2), WalkLevels),
        new("ads", setup => setup.AtLevel(30), WalkAds),
        new("daily", AsDailyPlayer, WalkDaily),
        new("events", AsEventPlayer, WalkEvents),
        new("seasons", setup => setup.WithEvents().OnDay(new DateTime(2026, 1, 28)), WalkSeasons),
        new("leaderboard", setup => setup.WithLeaderboard(), WalkLeaderboard),
    ];

    private static IUIFactory Windows => Primary.instance.uiFactory;

    public static TourLeg Leg(string name) => Legs.Single(leg => leg.Name == name);

    /// <summary>Stops once whatever was just opened has come to rest.</summary>
    private static void Arrive(this HeadlessGame game, TourStop stop, string name, Action? showAgain = null)
    {
        game.Run(SettleSeconds);
        stop(name, showAgain);
    }

    private static void Leave(this HeadlessGame game)
    {
        game.Back();
        game.Run(SettleSeconds);
    }

    /// <summary>Stops on each page of the instructions that are opening, and closes them.</summary>
    private static void ReadPages(this HeadlessGame game, TourStop stop, string name)
    {
        game.Run(SettleSeconds);
        var pages = game.Find<HowToPlayMode>();
        for (var page = 1; page <= pages.elements.Count; page++)
        {
            game.Arrive(stop, $"{name}-{page}");
            if (page < pages.elements.Count)
                game.Click(pages.nextButton);
        }

        game.Leave();
    }

    /// <summary>Drops a banner in, stops on it, and waits until it has gone.</summary>
    private static void ReadBanner(this HeadlessGame game, TourStop stop, string name, Notify banner)
    {
        Primary.instance.uiRoot.With(banner);
        game.Run(SettleSeconds);
        game.Arrive(stop, name);
        game.RunUntil(() => banner.IsDestroyed);
    }
}
