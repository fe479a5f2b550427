/*
 * Builds the screen of the daily challenge's month: a header with the trophy and the count, a card
 * with the calendar, and the play button. Build collects the parts through out variables while it
 * lays out the tree, then hands them to two components: a CalendarController on the month card,
 * and a DailyMonthWindow on the screen that refers to it. The same array of cells supplies the
 * weekday heads, the grid and the controller, so its order must not change between them.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the daily challenge's month calendar.</summary>
public static class CalendarBuilder
{
    /// <summary>Enough for 31 days that begin in the last column.</summary>
    private const int CellCount = 37;

    /// <summary>
    /// Seven columns take 602 of the card's width. The 37 cells need six rows, 516 high; starting
    /// at 166 they end at 682, just inside the card's 700.
    /// </summary>
    private const float CellSize = 86;
    private const float HeaderTextWidth = 310;

    /// <summary>
    /// The screen is returned inactive, so whoever opens the window has to activate it.
    /// </summary>
    public static DailyMonthWindow Build()
    {
        // Index 0 becomes Monday and index 6 Sunday, since (6 + 1) % 7 is 0, the value of
        // DayOfWeek.Sunday. The first seven cells therefore name the columns.
        var cells = Series.Of(CellCount, Cell);

        // The two text blocks share the left side without touching: the captions run from 28 to
        // 148, and the count, 116 high and 40 above the bottom of 310, from 154 to 270.
        var header = Kit.Picture(DailyArt.Ground).Size(Kit.ContentWidth, 310).As(out var ground).With(
            Kit.Group("prize").Size(300).Right(4).With(
                Kit.Rays(Palette.Card.WithOpacity(0.7f), 300).Add(new RayImage()).As(out var rays),
                DailyParts.Trophy(256).As(out var trophy)),
            Captions().Size(HeaderTextWidth, 120).Left(36).Top(28).As(out var captions),
            Count().Size(HeaderTextWidth - 16, 116).Left(36).Bottom(40).As(out var count));
        // The header is built with the same ground that is given as passiveBack, so it starts out
        // with the look of a month not yet won.
        var background = header.Add(new DailyBackgroundImage
        {
            image = ground,
            activeBack = DailyArt.WonGround,
            passiveBack = DailyArt.Ground,
        });

        // The heads stand in a row without gaps and are as wide as a cell, so they line up with
        // the grid's columns. They end at 160, 6 above the first row of days; a change of one
        // offset has to be carried through to the others.
        var month = Kit.Card("month").Size(Kit.ContentWidth, 700).With(
            Paging.FlatArrow(Icons.Back).Left(16).Top(16).As(out var earlier),
            DailyParts.MonthLabels(TextStyles.Title, out var names).FillWidth(110).Tall(Kit.TapSize).Top(16),
            Paging.FlatArrow(Icons.Forward).Right(16).Top(16).As(out var later),
            Kit.Row(0).Tall(44).Top(116)
                .With(cells.Take(CalendarUnits.DaysInWeek).Select(cell => WeekdayHead(cell.DayOfWeek))),
            Kit.Group("days").FillWidth().Top(166)
                .Having(new GridLayout(CalendarUnits.DaysInWeek, new Vector2(CellSize)))
                .With(cells));

        var screen = Kit.Screen("daily month", Backdrops.Home).Inactive().With(Kit.Page().With(
            Kit.TopBar(out _, "label.daily.challenge").With(
                Kit.BackButton().Leaving(WindowId.DailyMonth).As(out var back),
                Kit.RoundButton(Icons.Trophy).Right().Clickable().Add(new DailyYearButton()).As(out var year)),
            Kit.Column(28).AtY(-42).With(header, month, PlayButton(out var face).As(out var play))));

        // The controller is added to the month card inside this initializer, so it is in place
        // before the window joins the screen.
        return screen.Add(new DailyMonthWindow
        {
            backButton = back,
            dailyYearButton = year,
            playDailyButton = play,
            PlayFace = face,
            TrophyCaptions = captions,
            calendarController = month.Add(new CalendarController
            {
                dailyButtons = cells,
                dailyBackgroundImages = [background],
                dailyTrophy = trophy,
                dailyMonthNumberText = count,
                leftButton = earlier,
                rightButton = later,
                dateText = names,
                rayImage = rays,
            }),
        });
    }

    /// <summary>
    /// Both captions fill the same box, so only one is meant to show at a time: the goal belongs to
    /// the lose elements, the won text to the win elements.
    /// </summary>
    private static DailyResultElements Captions() =>
        Kit.Group("captions").With(
                Caption(TextStyles.Strong, "label.daily.trophy.goal").As(out var goal),
                Caption(TextStyles.Title, "label.daily.trophy.won").As(out var won))
            .Add(new DailyResultElements { winElements = [won.Node], loseElements = [goal.Node] });

    private static Label Caption(TextStyle style, string term) =>
        Kit.Label(style.OnColor().Leftward(), term).Fill().Having(new TextAligner());

    /// <summary>
    /// The text starts at 72, which leaves 14 beside the star's 58. The label has no term, because
    /// its text is left to DailyMonthNumberText.
    /// </summary>
    private static DailyMonthNumberText Count() =>
        Kit.Group("count").With(
                Kit.Picture(Props.Star).Size(58).Left().Top(8),
                Kit.Label(TextStyles.Headline.OnColor().Leftward()).FillWidth(72, 0).Tall(80).Top().As(out var text),
                Kit.ProgressBar(Palette.Gold, 24).FillWidth().Bottom().As(out var bar))
            .Add(new DailyMonthNumberText { text = text, Bar = bar });

    /// <summary>
    /// The name is worked out inside the function given to Compose, so it is read from
    /// Strings.Culture when that runs and not fixed while the screen is built. Wrapping is off to
    /// keep a long abbreviation on one line.
    /// </summary>
    private static Label WeekdayHead(DayOfWeek day) =>
        Kit.Label(TextStyles.Caption with { Wraps = false, MinSize = 16 }).Size(CellSize, 44)
            .Compose(() => Strings.Culture.DateTimeFormat.GetAbbreviatedDayName(day));

    /// <summary>Weeks run from Monday.</summary>
    private static DailyDayButton Cell(int index) =>
        Kit.Group("day").With(
                Kit.Picture(Surfaces.Bar(Palette.Brand)).Size(76).As(out var highlight),
                Kit.Plate(Palette.Gold.Lighter(0.82f)).Size(76).With(Kit.Picture(Props.Star).Size(54)).As(out var star),
                Kit.Label(TextStyles.Heading).Fill().As(out var number))
            .Clickable()
            .Add(new DailyDayButton
            {
                DayOfWeek = (DayOfWeek)((index + 1) % CalendarUnits.DaysInWeek),
                backImage = highlight.Node,
                starImage = star.Node,
                dayText = number,
                defaultColor = Palette.Text,
                todayColor = Palette.TextOnColor,
                inactiveColor = Palette.Muted,
            });

    /// <summary>
    /// Puts two components on one button: PlayDailyFace, which gets the words and the padlock and
    /// leaves through the out parameter, and PlayDailyButton, which gets the ad icon and is
    /// returned.
    /// </summary>
    private static PlayDailyButton PlayButton(out PlayDailyFace face)
    {
        var button = Kit.Button(
            Palette.Go,
            46,
            Kit.Label(TextStyles.BigButton with { Size = 46, Wraps = false }).FillWidth(116).Top(10).As(out var action),
            Kit.Label(TextStyles.Caption.OnColor() with { Size = 28 }).FillWidth(116).Bottom(14).As(out var day),
            Mark(Icons.Video).As(out var ad),
            Mark(Icons.Lock).As(out var padlock)).Size(520, 146).Clickable();

        face = button.Add(new PlayDailyFace { Action = action, Day = day, Padlock = padlock });
        return button.Add(new PlayDailyButton { adIcon = ad });

        // Both marks take the same place at the left, so they are meant to take turns. A mark ends
        // at 26 + 72 = 98, which leaves 18 before the words at 116.
        static Node Mark(Picture icon) =>
            Kit.Plate(Palette.Card).Size(72).Left(26).With(Kit.Icon(icon, Palette.Go, 44)).Node;
    }
}
