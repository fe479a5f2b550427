using Tovrin.Desktop;

namespace Tovrin.Harness;

/// <summary>The real game, booted as the desktop boots it but without a window.</summary>
public sealed class HeadlessGame : HeadlessStage
{
    public HeadlessGame(GameSetup setup)
        : base(GameProcess.Start(setup.CreatePlatform(), setup.Options, setup.Services), setup.World.Time)
    {
        (World, Boards) = (setup.World, setup.Boards);
        Stage.Viewport.Resize(setup.Window.Width, setup.Window.Height);
        if (setup.WaitsForBoot)
            RunUntil(() => HasBooted);
    }

    public Surroundings World { get; }

    public HarnessBoards Boards { get; }

    /// <summary>Whether the first screen is up, with the splash and the fade into it gone.</summary>
    public bool HasBooted =>
        Director.IsLoaded("Primary") && !Director.IsLoaded("BootstraperScene") && Director.FindRoot("fader") == null;

    /// <summary>The first component of a type, preferring one that is on screen.</summary>
    public T Find<T>(Func<T, bool>? where = null) where T : Component =>
        Director.FindAll<T>().Where(where ?? (_ => true)).OrderByDescending(found => found.Node.IsLive).FirstOrDefault()
        ?? throw new InvalidOperationException($"There is no such {typeof(T).Name}.");

    /// <summary>Waits until a tap can reach the element, as a player would, and taps it.</summary>
    public void Click(IElement element)
    {
        Vector2? place = null;
        // It must also have stopped moving: a pop-up that is still sliding in ignores its buttons.
        RunUntil(() => place == (place = PlaceOf(element)) && CanTap(element), what: $"{element.Node} can be tapped");
        Tap(element);
    }

    /// <summary>Clicks the component of a type that can be reached first.</summary>
    public void Click<T>(Func<T, bool>? where = null) where T : Component
    {
        T? Reachable() => Director.FindAll<T>().FirstOrDefault(found => where?.Invoke(found) != false && CanTap(found));
        RunUntil(() => Reachable() != null, what: $"a {typeof(T).Name} can be tapped");
        Click(Reachable()!);
    }

    /// <summary>The back gesture.</summary>
    public void Back() => Press(Key.Escape);

    /// <summary>Saves the frame as <c>artifacts/screens/&lt;name&gt;.png</c>.</summary>
    public void SaveScreen(string name)
    {
        using var image = Screenshot();
        Repository.SaveScreen(name, image);
    }
}
