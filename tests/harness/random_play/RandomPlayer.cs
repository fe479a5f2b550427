/*
 * Drives a run from PlayFor: the boot comes first, then one mood after another until the frame
 * limit or a request to quit. Game time is measured by Clock.Frame, and Wait moves it on in short
 * steps, each followed by LookAround, which delivers late work, notes new sights and calls the
 * referee. An InvalidOperationException from the referee or from Pursue ends the run and becomes
 * the diary's fault.
 */
namespace Tovrin.Harness;

/// <summary>Plays one run of the game by whim, through real input, while a <see cref="Referee"/> looks on.</summary>
internal sealed partial class RandomPlayer(HeadlessGame game, Random dice, Diary diary)
{
    private const int Second = Stage.StepsPerSecond;
    private const int FramesBetweenInspections = 10;
    private const int InspectionsBetweenDrawings = 60;

    /// <summary>The boot or the way home may take this long, ads and celebrations included.</summary>
    private const int Patience = 120 * Second;

    private readonly Referee _referee = new(game, diary);
    /// <summary>
    /// The diary's total when this player was made; with 5000 before and the clock at frame 120,
    /// the diary shows 5120.
    /// </summary>
    private readonly long _framesBefore = diary.Frames;
    private HashSet<string> _inSight = [];
    private long _lastFrame;

    private bool IsOver => Clock.Frame >= _lastFrame || game.Stage.QuitRequested;

    public void PlayFor(long frames)
    {
        // Compared with Clock.Frame itself, so it is the frame to stop at and not a count from
        // this call.
        _lastFrame = frames;
        try
        {
            // Must come before the boot, so that the boot's own requests are delayed too.
            SlowTheOutsideDown();
            Boot();
            while (!IsOver)
                FollowAMood();
        }
        catch (InvalidOperationException fault)
        {
            diary.Fault = $"{fault.Message}\nOn screen: {string.Join(", ", Sights.Screens())}";
            game.SaveScreen($"random-play-{diary.Seed}");
        }
        finally
        {
            (diary.Frames, diary.Time) = (_framesBefore + Clock.Frame, game.Time.UtcNow);
        }
    }

    private void Boot()
    {
        Pursue("the first screen", () => game.HasBooted, () => dice.Pick(TapAControl, Fidget, Rest)());
        diary.Screens.UnionWith(Director.FindAll<Component>().Select(Sights.ScreenName).OfType<string>());
    }

    private void FollowAMood()
    {
        if (dice.OneIn(6))
        {
            GoHome();
            return;
        }

        var (mood, seconds) = dice.Pick<(Action, int)>(
            (PlayToWin, 120), (PlayToWin, 120), (PlayBadly, 60), (Explore, 60), (Explore, 60), (Hammer, 40));
        // The mood's seconds are an upper bound, and a draw of 0 skips it. The loop ends by the
        // clock, so a mood has to let frames pass.
        for (var end = Clock.Frame + dice.Next(seconds * Second); Clock.Frame < end && !IsOver;)
        {
            mood();
            if (dice.OneIn(150))
                ChangeTheWorld();
        }
    }

    private void Explore()
    {
        if (dice.OneIn(6))
            Fidget();
        else
            TapAControl();
        Wait(dice.Next(dice.Pick(5, 40, 90)));
    }

    private void Hammer()
    {
        dice.Pick(TapAControl, TapAControl, Fidget)();
        Wait(dice.Next(3));
    }

    private void Rest() => Wait(dice.Next(Second));

    /// <summary>From anywhere, the back key and the buttons in sight must lead to a home screen that works.</summary>
    private void GoHome()
    {
        var tries = 0;
        Pursue("the home screen", () => IsHome && game.CanTap(UiHome.instance.playButton), () =>
        {
            // Every eighth try away from home taps a control, for screens that the back key does
            // not close. Tries on the home screen are not counted.
            if (!IsHome && ++tries % 8 == 0)
                TapAControl();
            else
                Back();
            Wait(Second);
        });
    }

    private void Pursue(string goal, Func<bool> isReached, Action attempt)
    {
        Note($"heads for {goal}");
        // The goal is tested before the deadline, so a last attempt that succeeds late still
        // counts. If the run ends first, this returns without the goal and without a fault.
        for (var end = Clock.Frame + Patience; !IsOver && !isReached(); attempt())
        {
            if (Clock.Frame > end)
                throw new InvalidOperationException($"There is no way on to {goal}.");
        }
    }

    private void Wait(int frames)
    {
        // Wait(25) steps 10, 10 and 5 frames with an inspection after each, and Wait(0) still
        // inspects once.
        do
        {
            var steps = Math.Min(frames, FramesBetweenInspections);
            game.Step(steps);
            frames -= steps;
            LookAround();
        }
        while (frames > 0 && !IsOver);
    }

    private void LookAround()
    {
        DeliverWhatIsDue();
        var sights = Sights.Running().Select(Sights.Landmark).OfType<string>().ToHashSet();
        // Has to be settled before the loop below, which marks these sights as reached.
        var isFirstSight = sights.Any(sight => !diary.Reached.ContainsKey(sight));
        foreach (var sight in sights.Except(_inSight))
        {
            diary.Reach(sight);
            Note($"sees {sight}");
        }

        _inSight = sights;
        if (isFirstSight || dice.OneIn(InspectionsBetweenDrawings))
        {
            game.Draw();
            diary.Reach("frame drawn");
        }

        // Comes last, so that the sights are already in the diary if it throws.
        _referee.Inspect();
    }

    private void Note(string deed)
    {
        diary.Frames = _framesBefore + Clock.Frame;
        diary.Note(deed);
    }
}
