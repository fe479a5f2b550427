namespace Tovrin.Art;

/// <summary>
/// Rays that fade towards their ends, for where they turn. They are filled as shapes each frame,
/// which costs a fraction of turning a baked picture of their size.
/// </summary>
public sealed class RayFan : Graphic
{
    private const int Count = 16;

    protected override void Paint(SKCanvas canvas, in PaintContext context)
    {
        var radius = Math.Min(Node.Width, Node.Height) / 2;
        canvas.Sunburst(Node.Width / 2, Node.Height / 2, radius, Count, Ink.Glow(context.Apply(Color)));
    }
}
