/*
 * Shows screen widgets, a recycling grid, layout keepers and a small feature, each in a section of
 * its own. Most sections work entirely inside the page. The buttons of Notices act on the running
 * game instead: InGame checks that it has started, moves the bench out of the way and then runs
 * the action. The feature section tests the way from a worker thread back to the main one, and
 * reports in its own label.
 */
namespace Tovrin.Scenes;

/// <summary>The screens' widgets, the recycling views and the layout keepers, working.</summary>
public static class WidgetsPage
{
    private const float ViewHeight = 300;

    public static IElement Build() => Bench.Page(Buttons(), Flags(), Motion(), Keepers(), Feature(), Notices());

    private static Node Buttons()
    {
        var greyed = Bench.Face("Greys").Standard();
        // The face must contain a label, as the lookup is not checked for null.
        greyed.Node.Find<Label>()!.Add(new DisableableText());
        var faded = Bench.Face("Fades").Standard(disabledType: StandardButton.enum_disabled_type.alpha);
        // The handler is kept while the button looks disabled, so the same press that greys it can
        // bring it back. Each pass of the loop has its own button variable, so each handler flips
        // its own button.
        foreach (var button in new[] { greyed, faded })
            (button.keepHandler, button.handler) = (true, () => button.disabledAndClickable ^= true);

        return Bench.Section(
            "Standard buttons",
            Bench.Buttons(greyed, faded, Bench.Face("Pulses", Palette.Go).Standard().Pulsing()),
            Bench.Text("This line takes its colour from the skin.").Having(new Themed { type = Themed.enum_type.text }),
            Bench.Text("Only another platform shows this line.").Having(new ShowOnIOS()));
    }

    private static Node Flags()
    {
        // The page can be opened before the game has loaded its pictures.
        _ = DataPrimary.instance ?? DataPrimaryAsset.Build();
        var grid = Lists.Grid(FlagCell, 6, new Vector2(72, 60), 16).FillWidth().Tall(ViewHeight);
        // Each country code is wrapped in a record, because the grid takes items of its own data
        // interface.
        grid.setData(FlagArt.CountryCodes.Select(code => new FlagRecord(code)));
        return Bench.Section("A recycling grid of flags", grid);

        static GridBase FlagCell()
        {
            // A cell starts without a picture. The grid reuses cells as it scrolls, so the flag is
            // chosen in FlagView.update, not here.
            var image = Kit.Picture(null).Wide(72);
            return Kit.Group().With(image).Add(new FlagView(image.Add(new Flag { image = image })));
        }
    }

    private static Node Motion()
    {
        var rays = Kit.Icon(Icons.Star, Palette.Gold, 120).Add(new RayImage { duration = 8 });
        var logo = Kit.Picture(RankArt.Badge(7)).Size(120).Add(new LogoImage { strength = 1.3f });
        var once = Kit.Icon(Icons.Bell, Palette.Brand, 120).Add(new DisableAnimator());
        // The sine makes one full swing a second: 20 at 0.25 s, 0 at 0.5 s, -20 at 0.75 s. After
        // two seconds it is back at 0, so the loop joins without a jump.
        var ring = new Clip("ring", 2, time => once.Turned(20 * MathF.Sin(time * MathF.Tau))) { Loops = true };
        // The callback at the end of the clip switches the player off. Without it the ring would
        // go on, since the clip loops.
        once.Add(new ClipPlayer(ring.At(2, once.disableAnimator)) { Entry = ring.Name });
        rays.Initialize();
        return Bench.Section(
            "Rays, a bounce, and a clip that stops itself",
            Bench.Row(140, rays, logo, once),
            Bench.Button("Bounce", logo.Initialize).Add(new EmptyButton()));
    }

    private static Node Keepers()
    {
        // The scene sits in the square and the square in the frame, so changing the frame's width
        // drives both keepers.
        var scenery = Kit.Picture(BackgroundArt.Scene(1)).Having(new ImageCover());
        var square = Kit.Group("square").FillWidth().Having(new KeepSquare()).Having(new Mask { CornerRadius = 28 });
        var frame = Kit.Group("frame").Size(ViewHeight).With(square.With(scenery));
        var width = Kit.ProgressBar(Palette.Gold, 40).Wide(520);
        width.Add(new SliderGrip(width));
        // Maps the bar to between half and full width: 0 gives 150, 0.5 gives 225 and 1 gives 300.
        // The height stays at 300, so the frame is square only at the top of the range.
        width.ValueChanged += share => frame.Wide(ViewHeight * (1 + share) / 2);
        width.Value = 1;
        return Bench.Section("A covered square: drag its width", frame, width);
    }

    private static Node Feature()
    {
        // The label goes both into the section and into the feature, which writes its result
        // there. A Canvas must already exist when the page is built.
        var report = Bench.Text("");
        return Bench.Section("A feature of this page alone", report).Having(new FeatureBootstraper
        {
            manifest = new FeatureManifest { features = [new RoundTripFeature(report)] },
            ui_root = Director.Find<Canvas>()!,
        });
    }

    /// <summary>These open in the game that runs under the bench.</summary>
    private static Node Notices() => Bench.Section(
        "In the game",
        Bench.Row(
            Kit.TapSize,
            InGame("Banner", game => game.uiRoot.With(Banner())),
            InGame("No ad", game => NoAdsAndInternetPopup.Open(game.uiFactory)),
            InGame("Screen no ad", game => game.showPopup(UiAdUnavailable.instance, UiBase.enum_anim.vertical))),
        InGame("Big canvas", _ => FlashBigCanvas()));

    private static Notify Banner() => NoticeBuilder.Build(Spots.Offline, "label.network.title", "label.network.error");

    private static Button InGame(string text, Action<Primary> open) => Bench.Button(text, () =>
    {
        // A press does nothing until the game exists and has started. After this test, game is
        // known to be non-null.
        if (Primary.instance is not { started: true } game)
            return;
        // The bench steps aside before the action runs, so that what opens in the game can be
        // seen.
        DevelopmentScene.StepAside();
        open(game);
    });

    /// <summary>Outlines the big canvas for a moment; a badge in it follows the reference shape's top panel.</summary>
    private static void FlashBigCanvas()
    {
        var badge = Kit.Picture(RankArt.Badge(1));
        // The outline is a canvas root of its own that keeps the big canvas's width instead of
        // filling the window. It takes the bench's order.
        var outline = Kit.Tinted(Surfaces.Outline(48, 16), Palette.Alert).Wide(Primary.BigCanvasWidth).With(badge)
            .Having(new Canvas { FillsWindow = false, Order = DevelopmentScene.Order })
            .Add(new UiBigCanvas());
        Director.AddRoot(outline.Node);
        // The badge is its own target, so the service scales the badge and leaves the outline
        // alone.
        AllServices.Container.Single<IAspectRatioService>().RegisterScalableElement(
            badge.Add(new ScalableElement { Target = badge.Node, scalableElementId = ScalableElementId.MenuTopPanel }));
        // The badge is a child of the outline and is destroyed along with it.
        outline.After(4, outline.Node.Destroy);
    }

    /// <summary>Sends a word from a worker thread back to the main one.</summary>
    private sealed class RoundTripFeature(Label report) : FeatureMediatorCore
    {
        public override void Setup(FeatureRegistry registry)
        {
            var canvas = registry.Resolve<Canvas>();
            // Must run on the main thread, and before the worker can put anything into the queue.
            MainThreadQueue.Initialize();
            // The worker only enqueues. The label is touched, and IsMainThread read, inside the
            // queued action, so the text tells which thread really ran it.
            Stage.Current.Platform.RunInBackground(() => MainThreadQueue.Enqueue(() =>
                report.Text = $"Set up on {canvas.Node}. Back on the main thread: {MainThreadQueue.IsMainThread}."));
        }
    }

    private readonly record struct FlagRecord(string Code) : GridBase.IGridBaseData;

    private sealed class FlagView(Flag flag) : GridBase
    {
        /// <summary>
        /// Runs when the cell is given data. The cast holds only while the grid is filled with
        /// FlagRecord items.
        /// </summary>
        public override void update() => flag.setFlag(((FlagRecord)data).Code);
    }
}
