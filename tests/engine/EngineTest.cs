using Tovrin.Harness;

// The engine has one current stage, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tovrin.Engine.Tests;

/// <summary>Gives each test a fresh stage with one canvas, on which a canvas unit is a pixel.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    protected EngineTest()
    {
        World = new Surroundings(_folder.Path);
        Stage = new HeadlessStage(new Stage(World.CreatePlatform()), World.Time);
        Viewport.Main.Resize(720, 1560);
        Director.AddRoot(Root);
    }

    protected Surroundings World { get; }

    protected HeadlessStage Stage { get; }

    protected Node Root { get; } = new Node("canvas").Having(new Canvas());

    public void Dispose()
    {
        Stage.Dispose();
        using (_folder)
            World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts an element on the canvas.</summary>
    protected T Show<T>(T element) where T : IElement
    {
        Root.With(element);
        return element;
    }
}
