namespace Tovrin.Screens;

/// <summary>Small readings and changes of a node's rectangle.</summary>
public static class RectExtensions
{
    public static float GetHeight(this Node trans) => trans.Height;

    /// <summary>Insets the top edge from its anchor.</summary>
    public static void SetTop(this Node rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

    /// <summary>Insets the bottom edge from its anchor.</summary>
    public static void SetBottom(this Node rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };

    /// <summary>From the bottom left corner to the top right one, wherever they now lie in the world.</summary>
    public static Rect GetWorldRect(this Node rectangle)
    {
        var matrix = rectangle.WorldMatrix;
        var first = Vector2.Transform(rectangle.Rect.Min, matrix);
        return new Rect(first, Vector2.Transform(rectangle.Rect.Max, matrix) - first);
    }
}
