namespace Tovrin.Scenes;

/// <summary>The drawing layers of the game's scene, back to front. Each fills the window.</summary>
public sealed class SceneLayers
{
    /// <summary>The screens, of which one is current. They are built active, and hide themselves.</summary>
    public Node Screens { get; } = new Node("screens").Fill();

    /// <summary>The window service's full windows, built inactive.</summary>
    public Node Windows { get; } = new Node("windows").Fill().Having(new InputLayer());

    /// <summary>The screens' pop-ups, built active like them, and the notices.</summary>
    public Node ScreenPopups { get; } = new Node("ui").Fill().Having(new InputLayer());

    /// <summary>The window service's pop-ups, built inactive and without a dimming sheet.</summary>
    public Node Popups { get; } = new Node("popups").Fill();

    public Node Particles { get; } = new Node("particles") { TakesInput = false }.Fill();

    public Node Cover { get; } = new Node("cover").Fill();
}
