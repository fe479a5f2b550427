namespace Tovrin.Scenes;

/// <summary>Effects and small tools that stand by themselves.</summary>
public static class EffectsPage
{
    private const int StarCorners = 10;
    private const int ConfettiPieces = 48;
    private const int BonusSeconds = 125;

    public static IElement Build() => Bench.Page(Shading(), Confetti(), Characters(), Bonus(), Curtain());

    private static Node Shading()
    {
        var outline = Series.Of(StarCorners, corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.Tau / StarCorners);
            return new Vector2(0.5f) + new Vector2(sin, cos) * (corner % 2 == 0 ? 0.5f : 0.26f);
        });
        var placing = new NormalizedUV();
        var star = Kit.Group("star").Size(190).Having(new Mesh(outline, Shade) { Color = Palette.Text });
        return Bench.Section(
            "A star shaded by position",
            Bench.Row(190, star.Having(placing), Bench.Button("On/off", () => placing.IsEnabled ^= true)));

        static SKColor Shade(MeshVertex vertex) =>
            Palette.Brand.Mix(Palette.Alert, vertex.Uv.Z).Mix(Palette.Gold, vertex.Uv.W);
    }

    private static Node Confetti()
    {
        var pieces = Series.Of(
            ConfettiPieces, _ => Kit.Plate(Dice.Pick(Palette.Balls), 4).Size(28, 15).Inactive().Node);
        var mouth = Kit.Group("mouth").AtY(-50).With(pieces);
        var tube = Kit.Group("tube").Size(TubeArt.Width, TubeArt.Height).Top(170)
            .With(Kit.Picture(TubeArt.Back), Kit.Picture(TubeArt.Front));
        var arena = Bench.Arena(260, mouth, tube).Having(new Mask { CornerRadius = 28 });
        var confetti = new CustomConfetti { rectangles = pieces, startPoint = mouth, tube = arena, duration = 0.7f };
        return Bench.Section("Confetti", arena.Having(confetti), Bench.Button("M: burst", confetti.Play));
    }

    private static Node Characters()
    {
        var remover = new CharRemover();
        var well = Bench.Field("characters", out var field).Wide(376);
        field.ValueChanged += text => remover.Text = text;
        field.Text = remover.Text = "sort all the balls";
        return Bench.Section(
                "The characters of a text",
                Bench.Buttons(well, Bench.Button("R: log", remover.LogDistinct)),
                Bench.LatestLog("Each is written to the log once."))
            .Having(remover);
    }

    private static Node Bonus()
    {
        var running = Kit.Plate(Palette.Well).Size(360, Kit.TapSize).With(
            Kit.Icon(Icons.Clock, Palette.Go).Left(28),
            Kit.Label(TextStyles.Heading).Fill().As(out var minutes));
        var offer = Bench.Button("Start a bonus", null, Palette.Go).Wide(360);
        var panel = Kit.Group("bonus").Size(360, Kit.TapSize).With(offer, running).Add(new AdBonusPanelButton
        {
            button = offer,
            hidePanel = offer.Node,
            extraAd = running.Node,
            adTimer = minutes.Add(new AdTimerText { text = minutes }),
            duration = BonusSeconds,
        });
        panel.Initialize();
        return Bench.Section("An ad's bonus of two minutes", panel);
    }

    private static Node Curtain() => Bench.Section("The loading curtain", Bench.Button("Draw it", DrawCurtain));

    private static void DrawCurtain()
    {
        var sheet = Kit.Screen("sheet", Backdrops.Win).Faded(0).With(Kit.Picture(Props.Logo));
        var loader = Kit.Group("curtain").Having(new Canvas { Order = DevelopmentScene.Order + 1 }).With(sheet)
            .Add(new CurtainLoader { curtain = sheet });
        Director.AddRoot(loader.Node);

        // It puts itself away when it starts, so it is shown by a tween, which runs on regardless.
        new Sequence(loader).AppendInterval(2 * Stage.StepSeconds)
            .Append(loader.Show)
            .Append(() => loader.StartRoutine(Lift()));

        IEnumerable<Wait> Lift()
        {
            foreach (var wait in loader.DoFadeIn())
                yield return wait;
            loader.Node.Destroy();
        }
    }
}
