namespace Tovrin.Screens;

/// <summary>Tells each vertex where it lies in its graphic, from 0 to 1, in its third and fourth numbers.</summary>
public sealed class NormalizedUV : MeshModifier
{
    public override void ModifyMesh(Span<MeshVertex> vertices)
    {
        // The bounds grow from the node's origin, so they hold it even when no vertex is near.
        Vector2 min = default, max = default;
        foreach (var vertex in vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));

        foreach (ref var vertex in vertices)
        {
            var (x, y) = (vertex.Position.X, vertex.Position.Y);
            vertex.Uv = vertex.Uv with { Z = Share(x, min.X, max.X), W = Share(y, min.Y, max.Y) };
        }
    }

    private static float Share(float value, float min, float max) => max > min ? (value - min) / (max - min) : 0;
}
