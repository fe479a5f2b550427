/*
 * Assembles the play screen as a stack of layers and connects the components that run a game.
 * Build first creates the nodes, then the GameController, then the GameWindow that refers to it,
 * and last the UiGame that it returns. The window and UiGame sit on the same node, and the lives,
 * the flight layer and the background are shared by reference. The private methods each build one
 * layer or widget, and the public ones make the confetti and two notices.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the play screen, with the play window on the same node.</summary>
public static class PlayBuilder
{
    /// <summary>
    /// Sets both the number of hearts drawn and the component's defaultLives, which have to agree.
    /// </summary>
    private const int Lives = 3;
    private const float HeartsHeight = 58;
    private const float BoosterBarHeight = 180;

    private static readonly SKColor Lights = SKColors.White.WithOpacity(0.8f);

    public static UiGame Build()
    {
        var header = new PlayHeader();
        // Later children lie over earlier ones, so the order matters. Moving tubes pass over the
        // field, the overlay and the fingers lie above them, the stuck message stays readable over
        // the black sheet, and the blocking panel comes last so that it can catch input meant for
        // anything below. The row in the bottom bar is left empty, to be filled with buttons from
        // BoosterTemplate.
        var screen = Kit.Group("play").Fill().Blocking().With(
            Background().As(out var background),
            EventBackdrop.Build().As(out var eventBackdrop),
            Kit.Group("top").Size(Kit.ContentWidth, Kit.TopBarHeight + HeartsHeight).Top().As(out var top).With(
                header.Bar.Top(),
                Hearts().Bottom().As(out var lives)),
            Kit.Group("bottom").Size(Kit.ContentWidth, BoosterBarHeight).Bottom().As(out var bottom).With(
                Kit.Row(44).FillHeight(14, 34)),
            Kit.Group("controller").Fill().As(out var controllerNode),
            Kit.Group("main").Fill().As(out var main).With(
                Kit.Group("middle").As(out var middle),
                MovesLeft().Top().As(out var movesLeft),
                Kit.Card("tutorial").Size(Kit.ContentWidth, 148).Top(24).As(out var tutorialCard).With(
                    Kit.Label(TextStyles.Heading).Fill(14).FillWidth(32).As(out var tutorialText))),
            Kit.Group("in flight").Fill().As(out var inFlight),
            Kit.Group("overlay layer").Fill().As(out var overlay),
            Fingers().As(out var fingers),
            Kit.Sheet(SKColors.Black).As(out var black),
            StuckMessage().As(out var stuckMessage),
            Kit.Group("blocking panel").Fill().Blocking().As(out var blockingPanel));

        // The marks sit in the overlay layer, above the field and the moving tubes. The same array
        // goes to the controller as tutorialIcons, along with the tick and the cross it can show
        // in them.
        Image[] marks = [.. Enumerable.Range(0, 3).Select(_ => Kit.Picture(Props.GoodMark).Size(88))];
        overlay.With(marks);

        // Has to exist before the window and the replay buttons, which all keep a reference to it.
        // The HintController goes on the same node.
        var controller = controllerNode.Add(new GameController
        {
            blockingPanel = blockingPanel,
            tubeMoveParent = inFlight,
            wandParent = overlay,
            middlePoint = middle,
            dailySlider = movesLeft,
            livesController = lives,
            hintController = controllerNode.Add(new HintController()),
            tutorialCard = tutorialCard.Node,
            tutorialText = tutorialText,
            tutorialIcons = marks,
            tutorialCheckmark = Props.GoodMark,
            tutorialCross = Props.BadMark,
        });

        // The background is listed for the base, chapter and daily looks but not for the event,
        // which has its own backdrop. The daily and event lists also bring their titles from the
        // header. Both replay buttons, inside and outside the bar, go through the same helper.
        screen.Add(new GameWindow
        {
            gameAnimations = fingers,
            livesController = lives,
            gameController = controller,
            backButton = header.Back.Add(new BackButton()),
            paletteButton = header.Themes.Add(new PaletteButton()),
            replayButtons = [Replay(header.ReplayInside), Replay(header.ReplayOutside)],
            moveParent = inFlight,
            background = background,
            decorations = screen.Add(new GamePlaceElementController
            {
                baseElements = [background.Node],
                chapterElements = [background.Node],
                dailyElements = [background.Node, header.DailyTitle],
                eventElements = [eventBackdrop.Node, header.EventTitle],
                backgroundEvent = eventBackdrop,
            }),
        });

        // Takes the header's pieces one by one, since they change with the kind of game.
        // BoosterTemplate receives the method itself, so no booster is built until the delegate is
        // called.
        return screen.Add(new UiGame
        {
            top = top,
            main = main,
            bottom = bottom,
            levelGo = header.LevelTitle,
            levelRank = header.Rank,
            levelTxt = header.LevelText,
            eventName = header.EventName,
            dailyGo = movesLeft.Node,
            replayInIcon = header.ReplayInsideIcon.Node,
            replayOut = header.ReplayOutside.Node,
            replayOutIcon = header.ReplayOutsideIcon.Node,
            lives = lives.Node,
            black = black,
            noMoreMoveMessage = stuckMessage,
            BoosterTemplate = BoosterBuilder.Button,
        });

        // Captures the controller and the lives, so that both replay buttons act on the same game.
        // It can be called above its declaration, but only once the controller has been assigned.
        ReplayButton Replay(Button button) =>
            button.Add(new ReplayButton { gameController = controller, livesController = lives });
    }

    /// <summary>Paper thrown up from the foot of the screen. It removes itself when it has fallen.</summary>
    public static Node Confetti() =>
        Effects.OneShot(Effects.ConfettiBurst with { Burst = 140, Speed = (1400, 4200) }).Size(480, 10).Bottom().Node;

    /// <summary>
    /// The month is read when the notice is built, so the token follows the current date at each
    /// call.
    /// </summary>
    public static Notify EventNotice() =>
        NoticeBuilder.Build(EventArt.Token(Clock.Today.Month), "notify.event.title", "notify.event.text");

    public static Notify LeaderboardNotice() =>
        NoticeBuilder.Build(Props.Podium, "notify.leaderboard.title", "notify.leaderboard.text");

    /// <summary>
    /// The ground image is shared by the lights and the skin, so both work on the same sheet. Light
    /// is passed as a function, from which FxLights gets a picture for a given size and angle.
    /// </summary>
    private static BackgroundSkin Background() =>
        Kit.Sheet(SKColors.White).Named("background").As(out var ground)
            .With(Kit.Backdrop(BackgroundArt.Scene(0)).As(out var illustration))
            .Having(new FxLights { m_image = ground, LightOf = Light, material = Lights })
            .Add(new BackgroundSkin { m_main_image = ground, m_illu_image = illustration });

    /// <summary>
    /// Draws a soft ellipse, turned about the middle of a square whose side is the longer measure.
    /// For 200 by 80 the square is 200 wide and the half-axes are 100 and 40, so no angle takes the
    /// ellipse beyond the edge.
    /// </summary>
    private static Picture Light(Vector2 size, float degrees)
    {
        var side = Math.Max(size.X, size.Y);
        return new Picture(side, side, canvas =>
        {
            using (canvas.At(side / 2, side / 2, degrees: -degrees))
                canvas.Haze(0, 0, size.X / 2, size.Y / 2, SKColors.White);
        });
    }

    private static LivesController Hearts()
    {
        // Only the full hearts go to the controller. Each lies inside an empty heart of its own,
        // so hiding a full one uncovers the empty one and the row keeps its width.
        Node[] hearts = [.. Enumerable.Range(0, Lives).Select(_ => Kit.Picture(Props.Heart).Fill().Node)];
        return Kit.Row(8).Named("lives").Tall(HeartsHeight - 14)
            .With(hearts.Select(heart => Kit.Picture(Props.HeartEmpty).Size(38).With(heart)))
            .Add(new LivesController { livesImages = hearts, defaultLives = Lives });
    }

    /// <summary>
    /// The bar's insets leave room for the labels: the caption ends at 20 + 130 = 150, before the
    /// bar's start at 160, and the count takes 14 + 80 = 94 of the 100 kept free on the right.
    /// </summary>
    private static DailySlider MovesLeft() =>
        Kit.Group("daily").Size(Kit.ContentWidth, 72).With(
            Kit.Card("moves", Surfaces.Round).FillWidth().FillHeight(8, 4).With(
                Kit.Label(TextStyles.Caption, "label.moves").Size(130, 56).Left(20),
                Kit.ProgressBar(Palette.Go).FillWidth(160, 100).As(out var bar),
                Kit.Label(TextStyles.Button.In(Palette.Text)).Size(80, 56).Right(14).As(out var count)))
        .Add(new DailySlider { slider = bar, currentText = count });

    private static Label StuckMessage() => Kit.Label(
        TextStyles.Title with { Size = 52, Wraps = false, OutlineColor = Palette.Alert, OutlineWidth = 8 },
        "label.no.more.moves");

    /// <summary>The second is turned, to keep it out of the banner while it points at a booster.</summary>
    private static GameAnimations Fingers() =>
        Kit.Group("fingers").As(out var fingers)
            .With(Finger().As(out var first), Finger().Turned(55).As(out var second))
            .Add(new GameAnimations
            {
                fingerAnimation = fingers.Add(new FingerAnimation { finger = first, duration = 0.8f }),
                hintFingerAnimation = fingers.Add(new HintFingerAnimation { finger = second }),
            });

    /// <summary>A node whose position is the finger's tip.</summary>
    private static Node Finger()
    {
        // The offset leads from the tip to the middle of the picture, which puts the tip on the
        // node's origin. With a size of 100 by 120 and a tip at (30, 10) it is (20, 50), and the
        // picture goes to (20, -50), because y runs down in a picture but up in the layout.
        var fromTip = Props.Finger.Size / 2 - Props.FingerTip;
        return Kit.Group("finger").With(Kit.Picture(Props.Finger).At(fromTip.X, -fromTip.Y));
    }
}
