namespace Tovrin.Scenes;

/// <summary>The end-of-level buttons that no window holds. Each acts on the game behind the bench.</summary>
public static class ButtonsPage
{
    private const float ArenaHeight = 140;
    private const float Aside = 170;

    public static IElement Build() => Bench.Page(
        Bench.Section("The game behind the bench", Bench.Readout(Showing, lines: 1)),
        AfterAWin(),
        AfterALoss(),
        OnTheMenu(),
        Tutorial());

    private static string Showing() => $"Window: {Bench.Windows.CurrentWindow}. Pop-up: {Bench.Windows.CurrentPopup}.";

    private static Node AfterAWin()
    {
        var next = Acting("Next level").Add(new NextLevelButton());
        next.Construct(Bench.Progress, Bench.Windows);
        next.Initialize();

        var menu = Kit.LinkButton(Palette.Brand, out var words).Wide(184).Clickable(DevelopmentScene.StepAside)
            .Add(new MenuButton { text = words, disableColor = Palette.Muted, enableColor = Palette.Brand });
        words.Text = "Menu";
        menu.Construct(AllServices.Container.Single<ISaveLoadService>(), Bench.Windows);

        var arrive = Bench.Button("Arrive", Arrive, Palette.Card);
        return Bench.Section(
            "On a level's result", Bench.Text("Both are shut while they arrive."), Bench.Buttons(arrive, next, menu));

        void Arrive()
        {
            menu.Initialize();
            next.Initialize();
            next.After(1, next.MakeInteractable);
        }
    }

    private static Node AfterALoss()
    {
        var restart = Acting("Restart").AtX(-Aside)
            .Add(new RestartButton { fromWindowId = WindowId.NoMoreMoves, startPosition = new(-Aside, -ArenaHeight) });
        restart.Construct(Bench.Windows, Bench.Progress);

        var seconds = Bench.Line("", TextStyles.Headline, 120);
        var replay = Acting("Replay daily").AtX(Aside).Add(new ReplayDailyButton
        {
            noMoreSpaceCountDown = seconds.Add(new NoMoreSpaceCountDown { text = seconds }),
            startPosition = new(Aside, -ArenaHeight),
        });
        replay.Construct(Bench.Windows);

        return Bench.Section(
            "When no move is left",
            Bench.Arena(ArenaHeight, restart, seconds, replay).Having(new Mask { CornerRadius = 28 }),
            Bench.Button("Slide in", (Action)restart.Initialize + replay.Initialize, Palette.Card));
    }

    private static Node OnTheMenu()
    {
        var onward = Acting("Continue").Add(new ContinueButton { fromWindowId = WindowId.Menu });
        onward.Construct(Bench.Progress, Bench.Windows);
        onward.Initialize();

        var rate = Acting("Open the rating").Add(new OpenWindowButton { windowId = WindowId.Rating });
        rate.Construct(Bench.Windows);
        return Bench.Section("On the menu", Bench.Buttons(onward, rate));
    }

    private static Node Tutorial()
    {
        var report = Bench.Text("Once armed, it asks for the level list.");
        var close = Bench.Button("Close", null, Palette.Go).Add(new ChapterClosePopupButton());
        close.Construct(Bench.Windows, Bench.Progress);
        close.button.Clicked += () => close.After(0, Report);
        var arm = Bench.Button("Arm", () => close.Initialize(additionalFlow: true), Palette.Card);
        return Bench.Section("Closing a tutorial, over the menu", report, Bench.Buttons(arm, close));

        void Report()
        {
            report.Text = $"It asked for: {Bench.Windows.CurrentPopup}.";
            if (Bench.Windows.CurrentPopup != WindowId.Levels)
                return;

            // No window answers to that id, so the screen would stay white.
            Bench.Windows.Hide(WindowId.Levels);
            Bench.Windows.Show(WindowId.Menu);
        }
    }

    private static Button Acting(string text) => Bench.Button(text, DevelopmentScene.StepAside, Palette.Go);
}
