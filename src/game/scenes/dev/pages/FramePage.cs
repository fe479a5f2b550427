namespace Tovrin.Scenes;

/// <summary>What lies under the screens: the core and its states, the asset manager, and the configuration.</summary>
public static class FramePage
{
    private const string AtlasId = "bench balls";
    private const float SampleSide = 56;
    private const int SamplesInRow = 8;

    public static IElement Build() => Bench.Page(CoreSection(), AssetSection(), Samples(), Chapters());

    private static Node CoreSection() => Bench.Section(
        "Core",
        Bench.Readout(() => $"Running for {Core.instance.timeInt} s", lines: 1),
        Bench.Buttons(Bench.Button("Game state", EnterGameState), Bench.Button("Resize event", ForceResize)));

    private static void EnterGameState()
    {
        DevelopmentScene.StepAside();
        Bench.Windows.Hide(Bench.Windows.CurrentWindow);
        AllServices.Container.Single<IGameStateMachine>().Enter<GameState, bool>(true);
    }

    private static void ForceResize() => ManagerGlobal.instance?.forceResize();

    private static Node AssetSection()
    {
        var assets = ManagerAsset.instance;
        if (!Assets.Has(AtlasId + ManagerAsset.AtlasSuffix))
            Assets.Register(AtlasId + ManagerAsset.AtlasSuffix, () => DataSpecific.instance.atlas_balls);
        return Bench.Section(
            "An atlas and its locks",
            Bench.Readout(() => $"Pictures loaded: {assets.getResourceAtlas(AtlasId)?.Count ?? 0}", lines: 1),
            Bench.Buttons(
                Bench.Button("Lock", () => assets.lockAsyncResourceAtlas(AtlasId)),
                Bench.Button("Unlock", () => assets.unlockAsyncResourceAtlas(AtlasId)),
                Bench.Button("Unlock in 2 s", () => assets.unlockAsyncResourceAtlasWithDelay(AtlasId, 2))));
    }

    private static Node Samples()
    {
        var (primary, specific) = (DataPrimary.instance, DataSpecific.instance);
        FontWeight[] fonts = [primary.font_regular, primary.font_medium, primary.font_semibold, primary.font_bold];
        var eventBalls = specific.cfg_event_ball.Config.Values.SelectMany(balls => balls.EventBall);
        return Bench.Section(
            "Fonts, event balls and nut colours",
            [
                .. fonts.Select(weight => Bench.Text($"{weight}", TextStyles.Body with { Weight = weight })),
                .. Rows(eventBalls.Select(ball => Kit.Picture(ball))),
                .. Rows(specific.cfg_nut_color.NutColors.Distinct().Select(color => Kit.Plate(color))),
            ]);
    }

    private static IEnumerable<IElement> Rows(IEnumerable<Image> samples) =>
        samples.Select(sample => sample.Size(SampleSide)).Chunk(SamplesInRow).Select(row => Bench.Row(SampleSide, row));

    private static Node Chapters()
    {
        var lines =
            from chapter in ChaptersConfig.Of(DataPrimary.instance.levels).ChapterDatas
            let moves = chapter.Value.Average(level => level.Moves)
            select $"{chapter.Key + 1}: {chapter.Value.Length} levels, {moves:F0} moves on average";
        return Bench.Section("Chapters", Bench.Text(string.Join('\n', lines)));
    }
}
