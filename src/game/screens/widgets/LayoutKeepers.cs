namespace Tovrin.Screens;

/// <summary>Keeps a node that stretches across its parent as tall as it is wide.</summary>
public sealed class KeepSquare : Component
{
    protected override void OnUpdate()
    {
        if (Node is { AnchorMin.X: 0, AnchorMax.X: 1, Width: > 0 })
            Node.Tall(Node.Width);
    }
}

/// <summary>Sizes the image on its node to cover the parent without changing its shape.</summary>
public sealed class ImageCover : Component
{
    /// <summary>The side that sticks out does so a little more, so that no edge ever shows.</summary>
    private const float Overlap = 1.02f;

    protected override void OnUpdate()
    {
        if (Node.Get<Image>()?.Picture is not { } picture || Node.Parent is not { Size: var parent })
            return;
        var ratio = picture.Size.X / picture.Size.Y;
        Node.Size = parent.X > parent.Y * ratio
            ? new Vector2(parent.X, parent.X / ratio * Overlap)
            : new Vector2(parent.Y * ratio * Overlap, parent.Y);
    }
}

/// <summary>Keeps a root that is <see cref="Primary.BigCanvasWidth"/> units wide covering the screen.</summary>
public sealed class UiBigCanvas : Component
{
    protected override void OnEnabled()
    {
        Primary.instance.camResizeEvent += _camResize;
        _camResize();
    }

    protected override void OnDisabled() => Primary.instance.camResizeEvent -= _camResize;

    private void _camResize()
    {
        Node.Height = MathF.Ceiling(Node.Width * Viewport.Main.Height / Viewport.Main.Width);
        Node.Scale = new Vector2(Primary.instance.orthographicWidth * 2 / Primary.BigCanvasWidth);
    }
}
