/*
 * Shows the interface's animations in three arenas, each with buttons that replay them. The
 * animations are components added to the nodes that they move, and the buttons call their Play or
 * Initialize. Pop-in labels must be in the arena with their shadows and initialised before they
 * are played, which Labels does while it builds. The flights read positions when a button is
 * pressed, so they follow the layout of that moment.
 */
namespace Tovrin.Scenes;

/// <summary>The interface's small animations, each with a button that plays it.</summary>
public static class MotionPage
{
    private const float CellSide = 120;

    public static IElement Build() => Bench.Page(Labels(), Entrance(), Flights());

    private static Node Labels()
    {
        var best = Shadowed("Best of all time!", out var shadow, out var text)
            .Add(new AllTimeAnimation { shadow = shadow, text = text });
        // The shadow and text variables are reused for each label. This works because the
        // initialiser on the same line reads them before the next call to Shadowed overwrites
        // them.
        var points = Shadowed("", out shadow, out text).Add(new PointsAnimation { shadow = shadow, text = text });
        var combo = Shadowed("", out shadow, out text).Add(new ComboAnimation { shadow = shadow, text = text });
        var advice = Shadowed("Tap a tube", out shadow, out _).Add(new TutorialTextAnimation { shadow = shadow });
        var chapter = Bench.Line("Chapter 2", TextStyles.Headline).Add(new ChapterAnimation());
        var raw = Bench.Line("", TextStyles.Title).As(out var rawText).Add(new RawPointsAnimation { text = rawText });

        var arena = Bench.Arena(170);
        // The shadow joins the arena ahead of its label, so it comes earlier among the children.
        // The chapter and raw points labels were given no shadow, hence the null check. Initialize
        // comes last, when both nodes are in place.
        foreach (var label in new PopIn[] { best, points, combo, advice, chapter, raw })
        {
            label.shadow?.SetParent(arena);
            arena.With(label);
            label.Initialize();
        }

        // Raised before use, so the first press plays a combo of 2, the next one of 3.
        var streak = 1;
        return Bench.Section(
            "Pop-in labels",
            arena,
            Bench.Buttons(
                Bench.Button("Best", () => best.Play(Palette.Brand)),
                Bench.Button("Points", () => points.Play(Bench.Progress.Progress.GetScore(), Palette.Go)),
                Bench.Button("Combo", () => combo.Play(++streak, " in a row", Palette.Alert))),
            Bench.Buttons(
                Bench.Button("Raw points", () => raw.Play(5, Somewhere(), Palette.Sky)),
                Bench.Button("Advice", advice.Play),
                Bench.Button("Chapter", chapter.Play)));

        // Picks a new point for each press, up to 220 to either side and 40 up or down in the
        // arena's own coordinates, and converts it to world space for Play.
        Vector2 Somewhere() => arena.ToWorld(new Vector2(Dice.Range(-220f, 220), Dice.Range(-40f, 40)));
    }

    private static Label Shadowed(string words, out Node shadow, out Label text)
    {
        // The shadow comes back without a parent. The caller has to put it into the arena, as the
        // loop in Labels does.
        shadow = Kit.Card("shadow", Surfaces.Round).Size(480, 110).Node;
        return text = Bench.Line(words, TextStyles.Title, 440);
    }

    private static Node Entrance()
    {
        // The five items stand 110 apart, from -220 to 220. The delays of 0.2, 0.4 and 0.6 make
        // the balls come in one after another.
        var arena = Bench.Arena(
            170,
            Ball(1, -220).As(out var tinted).Having(new MenuAlphaElement { image = tinted }),
            Ball(2, -110).As(out var faint).Having(new MenuFadeElement { image = faint, delay = 0.2f }),
            Ball(3, 0).Having(new MenuMoveElement { startPosition = new(0, -140), delay = 0.4f, ease = Ease.OutBack }),
            Ball(4, 110).Having(new MenuScaleElement { delay = 0.6f }),
            Kit.Picture(MedalArt.Medal(0)).Size(104, 130).AtX(220).Add(new MedalImage()).As(out var medal));

        var pulse = new ButtonPulseAnimation { delay = 1.5f };
        // Each press flips IsEnabled on the pulse of this same button.
        var pulsing = Bench.Button("Pulse on/off", () => pulse.IsEnabled ^= true, Palette.Go).Having(pulse);
        return Bench.Section(
            "Entrances and a pulse",
            arena.Having(new Mask { CornerRadius = 28 }),
            Bench.Buttons(Bench.Button("Enter", Enter), Bench.Button("Medal", medal.Initialize), pulsing));

        static Image Ball(int color, float x) => Kit.Picture(BallArt.Ball(0, color)).AtX(x);

        void Enter()
        {
            // Puts the opacity back to 0.2, so that a repeated press doesn't begin from what the
            // last run left.
            faint.Color = faint.Color.WithOpacity(0.2f);
            // Finds the elements through their common base type, so another menu animation added
            // to the arena is replayed without a change here.
            arena.FindAll<MenuAnimationElement>().ForEach(element => element.Initialize());
        }
    }

    private static Node Flights()
    {
        // The flying cup and the one resting at the finish share this picture, so the one can take
        // the other's place.
        var trophy = TrophyArt.Trophy(Clock.Now.Month, complete: true);
        var arena = Bench.Arena(
            300,
            Kit.Card("start", 24).Size(CellSide + 16).At(-200, -60).As(out var start),
            Kit.Card("finish", 24).Size(96).At(210, 80).As(out var finish)
                .With(Kit.Picture(trophy).Size(84).Inactive().As(out var resting)),
            Kit.Picture(trophy).Size(280).Add(new CupAnimation { scale = new Vector2(0.3f) }).As(out var cup));
        cup.Initialize();
        return Bench.Section(
            "Flights", arena, Bench.Buttons(Bench.Button("Cup, in 3 s", FlyCup), Bench.Button("Event cell", FlyCell)));

        void FlyCup()
        {
            // Hides the resting cup first, so that a second press begins from the same state as
            // the first. Its node is then handed to Play.
            resting.Inactive();
            cup.Play(start.Node.WorldPosition, arena.WorldPosition, resting.Node);
        }

        void FlyCell()
        {
            // Each press builds its own icon and component, so several cells can be in flight
            // together.
            var icon = Kit.Picture(EventArt.Token(1)).Size(CellSide);
            var end = finish.Node.WorldPosition;
            var cell = new EventBlockFly { iconImage = icon, eventCellConfig = EventAssets.Cells, endPoint = end };
            arena.With(icon.Having(cell));
            // The icon and the start card are both children of the arena, so the local position
            // can be copied as it is. The end point is given in world space instead.
            cell.Node.LocalPosition = start.Node.LocalPosition;
            cell.Initialize(Bench.Progress, Dice.Range(0, EventArt.StampCount * EventArt.CellCount));
        }
    }
}
