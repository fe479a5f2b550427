namespace Tovrin.Screens;

/// <summary>The skins that an element can list a look for.</summary>
public enum BackgroundId { ClassicBlue, Wooden }

/// <summary>An element with a look for each skin. No record names a skin, so it keeps its first look.</summary>
public class SkinableElement : ProgressView
{
    public override void Construct(IPersistentProgressService progressService)
    {
        base.Construct(progressService);
        UpdateSkin();
    }

    public virtual void UpdateSkin() { }
}

/// <summary>An image with a colour for each skin.</summary>
public sealed class SkinableColor : SkinableElement
{
    public required Image image { get; init; }

    public required Dictionary<BackgroundId, SKColor> colors { get; init; }
}

/// <summary>An image with a picture for each skin.</summary>
public sealed class SkinableImage : SkinableElement
{
    public required Image image { get; init; }

    public required Dictionary<BackgroundId, Picture> sprites { get; init; }
}
