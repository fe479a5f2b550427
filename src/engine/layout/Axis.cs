namespace Tovrin.Engine;

/// <summary>A direction of layout or scrolling; its value is the index of that part of a vector.</summary>
public enum Axis { Horizontal, Vertical }

internal static class AxisMath
{
    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    /// <summary>Lists read from the left and from the top: the share of a rectangle at which they begin.</summary>
    public static float Start(this Axis axis) => axis == Axis.Horizontal ? 0 : 1;

    /// <summary>The sign of the direction in which a list reads.</summary>
    public static float Onward(this Axis axis) => axis == Axis.Horizontal ? 1 : -1;
}
