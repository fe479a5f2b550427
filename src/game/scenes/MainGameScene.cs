namespace Tovrin.Scenes;

/// <summary>Builds the scene that shows nothing and starts everything: the configuration and the runner.</summary>
public static class MainGameScene
{
    public static IEnumerable<Node> Build() =>
    [
        new Node("runner").Having(new GameRunner
        {
            DataCore = DataCoreAsset.Build(),
            DataGame = DataGameAsset.Build(),
            DataPrimary = DataPrimaryAsset.Build(),
            DataSpecific = DataSpecificAsset.Build(),
            CameraTemplate = () => new Node().Having(new FrameRate()).Having(new DontDestroy()),
            BootstrapperTemplate = () => new Node("bootstrapper").Add(new Infrastructure.Bootstrapper()),
        }),
    ];
}
