namespace Tovrin.Engine;

/// <summary>A corner of a mesh: where it is in its node's space, and four numbers for whatever shades it.</summary>
public record struct MeshVertex(Vector2 Position, Vector4 Uv = default);

/// <summary>A component that changes the vertices of the mesh on its node before they are shaded.</summary>
public abstract class MeshModifier : Component
{
    public abstract void ModifyMesh(Span<MeshVertex> vertices);

    protected override void OnEnabled() => Node.Get<Mesh>()?.Repaint();

    protected override void OnDisabled() => Node.Get<Mesh>()?.Repaint();
}

/// <summary>
/// A fan of triangles from the middle of its node to an outline, given in shares of the rectangle.
/// Each vertex is shaded by itself, and a rim in the graphic's colour keeps the edge smooth.
/// </summary>
public sealed class Mesh(IReadOnlyList<Vector2> outline, Func<MeshVertex, SKColor> shade) : Graphic
{
    private const float RimWidth = 6;

    protected internal override SKRect Bounds => SKRect.Inflate(base.Bounds, RimWidth, RimWidth);

    protected internal override void Paint(SKCanvas canvas, in PaintContext context)
    {
        var (rect, inherited) = (Node.Rect, context);
        MeshVertex[] fan =
        [
            new(rect.Center),
            .. outline.Append(outline[0]).Select(share => new MeshVertex(rect.Min + share * rect.Size)),
        ];
        foreach (var modifier in Node.Components.OfType<MeshModifier>().Where(modifier => modifier.IsRunning))
            modifier.ModifyMesh(fan);

        var points = Array.ConvertAll(
            fan, vertex => new SKPoint(vertex.Position.X - rect.X, rect.Max.Y - vertex.Position.Y));
        var colors = Array.ConvertAll(fan, vertex => inherited.Apply(shade(vertex)));
        using var brush = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.DrawVertices(SKVertexMode.TriangleFan, points, colors, brush);

        (brush.Color, brush.StrokeWidth) = (context.Apply(Color), RimWidth);
        canvas.DrawPoints(SKPointMode.Polygon, points[1..], brush);
    }
}
