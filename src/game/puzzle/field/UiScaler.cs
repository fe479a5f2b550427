namespace Tovrin.Puzzle;

/// <summary>Scales its node to the largest size that fits the tube it belongs to.</summary>
public sealed class UiScaler : Component
{
    public void updateRect()
    {
        if (Node.Parent?.Get<Tube>() == null)
            return;

        var ratio = Node.Parent.Size / Node.SizeDelta;
        Node.Scale = new Vector2(Math.Min(ratio.X, ratio.Y));
    }

    protected override void OnEnabled()
    {
        Primary.instance.camResizeEvent += updateRect;
        updateRect();
    }

    protected override void OnDisabled() => Primary.instance.camResizeEvent -= updateRect;
}
