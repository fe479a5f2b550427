namespace Tovrin.Engine;

/// <summary>
/// The words that builders write screens in. Each returns its subject, node or component, so calls chain:
/// <c>Kit.Card().Size(300, 200).Top(40).With(…).As(out var card)</c>. What is not placed sits in the centre.
/// </summary>
public static class Placement
{
    public static T As<T>(this T element, out T named) where T : IElement => named = element;

    public static T Named<T>(this T element, string name) where T : IElement =>
        element.Do(node => node.Name = name);

    /// <summary>Adds children, each drawn over the one before.</summary>
    public static T With<T>(this T element, params IEnumerable<IElement> children) where T : IElement
    {
        foreach (var child in children)
            child.Node.SetParent(element.Node);
        return element;
    }

    /// <summary>Attaches a component to the element's node, and goes on with that component.</summary>
    public static T Add<T>(this Component element, T component) where T : Component => element.Node.Add(component);

    /// <summary>Attaches a component to the element's node, and goes on with the element.</summary>
    public static T Having<T>(this T element, Component component) where T : IElement =>
        element.Do(node => node.Add(component));

    public static T Inactive<T>(this T element) where T : IElement => element.Do(node => node.IsActive = false);

    /// <summary>Stops the pointer from reaching what lies behind.</summary>
    public static T Blocking<T>(this T element) where T : IElement => element.Do(node => node.CatchesPointer = true);

    public static T Faded<T>(this T element, float opacity) where T : IElement =>
        element.Do(node => node.Opacity = opacity);

    public static T Scaled<T>(this T element, float scale) where T : IElement =>
        element.Do(node => node.Scale = new Vector2(scale));

    public static T Turned<T>(this T element, float degrees) where T : IElement =>
        element.Do(node => node.Rotation = degrees);

    public static T Size<T>(this T element, float width, float height) where T : IElement =>
        element.Wide(width).Tall(height);

    public static T Size<T>(this T element, float side) where T : IElement => element.Size(side, side);

    public static T Wide<T>(this T element, float width) where T : IElement =>
        element.Do(node => node.SizeDelta = node.SizeDelta with { X = width });

    public static T Tall<T>(this T element, float height) where T : IElement =>
        element.Do(node => node.SizeDelta = node.SizeDelta with { Y = height });

    /// <summary>Puts its centre this far right of, and above, the parent's centre.</summary>
    public static T At<T>(this T element, float x, float y) where T : IElement => element.AtX(x).AtY(y);

    public static T AtX<T>(this T element, float x) where T : IElement => element.Pin(Axis.Horizontal, 0.5f, x);

    public static T AtY<T>(this T element, float y) where T : IElement => element.Pin(Axis.Vertical, 0.5f, y);

    /// <summary>Puts its top edge this far below the parent's; the other three sides work alike.</summary>
    public static T Top<T>(this T element, float gap = 0) where T : IElement => element.Pin(Axis.Vertical, 1, -gap);

    public static T Bottom<T>(this T element, float gap = 0) where T : IElement => element.Pin(Axis.Vertical, 0, gap);

    public static T Left<T>(this T element, float gap = 0) where T : IElement => element.Pin(Axis.Horizontal, 0, gap);

    public static T Right<T>(this T element, float gap = 0) where T : IElement =>
        element.Pin(Axis.Horizontal, 1, -gap);

    /// <summary>Covers the parent, less a margin on every side.</summary>
    public static T Fill<T>(this T element, float margin = 0) where T : IElement =>
        element.FillWidth(margin).FillHeight(margin);

    public static T FillWidth<T>(this T element, float margin = 0) where T : IElement =>
        element.FillWidth(margin, margin);

    public static T FillWidth<T>(this T element, float left, float right) where T : IElement =>
        element.Stretch(Axis.Horizontal, left, right);

    public static T FillHeight<T>(this T element, float margin = 0) where T : IElement =>
        element.FillHeight(margin, margin);

    public static T FillHeight<T>(this T element, float top, float bottom) where T : IElement =>
        element.Stretch(Axis.Vertical, bottom, top);

    private static T Pin<T>(this T element, Axis axis, float share, float offset) where T : IElement =>
        element.Do(node =>
        {
            node.AnchorMin = node.AnchorMin.With(axis, share);
            node.AnchorMax = node.AnchorMax.With(axis, share);
            node.Pivot = node.Pivot.With(axis, share);
            node.AnchoredPosition = node.AnchoredPosition.With(axis, offset);
        });

    private static T Stretch<T>(this T element, Axis axis, float low, float high) where T : IElement =>
        element.Do(node =>
        {
            node.AnchorMin = node.AnchorMin.With(axis, 0);
            node.AnchorMax = node.AnchorMax.With(axis, 1);
            node.SetOffsets(node.OffsetMin.With(axis, low), node.OffsetMax.With(axis, -high));
        });

    private static T Do<T>(this T element, Action<Node> change) where T : IElement
    {
        change(element.Node);
        return element;
    }
}
