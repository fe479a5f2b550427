namespace Tovrin.Scenes;

/// <summary>Builds the window that follows a won daily game.</summary>
public static class DailyResultBuilder
{
    /// <summary>How far above the middle of the screen the prize stands.</summary>
    private const float PrizeY = 230;

    private static readonly Vector2 BelowTheScreen = new(0, -1300);

    public static DailyResult Build()
    {
        var prize = Kit.Group("prize").AtY(PrizeY).With(
            Kit.Picture(Props.Star).Size(360).As(out var star),
            DailyParts.Trophy(430).As(out var wonTrophy));

        var progress = Kit.Card("month").Size(Kit.ContentWidth, 200).AtY(-290).With(
            Standing("label.daily.trophy.goal").As(out var goal),
            Standing("label.daily.trophy.won").As(out var won),
            Kit.ProgressBar(Palette.Gold, 40).FillWidth(40, 190).Bottom(36).As(out var bar)
                .With(Kit.Label(TextStyles.Count).Fill().As(out var count)),
            DailyParts.Trophy(164).Right(14).As(out var trophy));

        var screen = Kit.Screen("daily result", Backdrops.Win).Inactive().With(Kit.Page().Having(new Entrance()).With(
            Kit.Rays(Palette.Card.WithOpacity(0.55f), Kit.PageWidth).AtY(PrizeY).Add(new RayImage()).As(out var rays),
            Kit.Picture(Props.Glow).Size(520).AtY(PrizeY).Faded(0.5f),
            Kit.Label(TextStyles.Heading.OnColor(), "label.daily.challenge").AtY(630),
            Kit.Label(TextStyles.Display.OnColor(), "label.daily.well.done").AtY(545),
            prize,
            Congratulation().AtY(-85).As(out var congratulation),
            progress.Having(new MenuMoveElement { startPosition = BelowTheScreen, delay = 0.2f, speed = 0.5f }),
            Kit.BigButton(Palette.Go, out _, "label.continue").AtY(-530).Clickable()
                .Having(new MenuScaleElement { delay = 0.6f })
                .Add(new DailyBackButton()).As(out var back)));

        return screen.Add(new DailyResult
        {
            dailyBackButton = back,
            logoImageBase = prize.Add(new LogoImage()),
            rayImageBase = rays,
            fireworkPosition = prize,
            dailyCongratulationText = congratulation,
            MonthDisplays = [wonTrophy, trophy, progress.Add(new DailyMonthNumberText { text = count, Bar = bar })],
            TrophyElements = screen.Add(new DailyResultElements
            {
                winElements = [wonTrophy.Node, won.Node],
                loseElements = [star.Node, goal.Node],
            }),
        });
    }

    private static Label Standing(string term) =>
        Kit.Label(TextStyles.Strong.Leftward(), term).FillWidth(40, 190).Tall(92).Top(22).Having(new TextAligner());

    private static DailyCongratulationText Congratulation()
    {
        var style = TextStyles.Heading.OnColor() with { Size = 40 };
        return Kit.Label(style, "label.daily.congratulation").Size(560, 150).As(out var text)
            .With(DailyParts.MonthLabels(style, out var months))
            .Add(new DailyCongratulationText { text = text, monthText = months });
    }
}
