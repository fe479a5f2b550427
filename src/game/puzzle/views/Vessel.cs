namespace Tovrin.Puzzle;

/// <summary>
/// The inside of a tube at a tilt, and where level liquid lies in it. Points are measured from the tube's centre
/// with y pointing up the tube, heights along the world's upright, and amounts in layers.
/// </summary>
public readonly struct Vessel(float tiltDegrees)
{
    private const float LayerHeight = 76;
    private const float Radius = TubeArt.InnerWidth / 2;
    private const float Floor = TubeArt.Height / 2 - TubeArt.InnerBottom;
    private const float Brim = TubeArt.Height / 2;
    private const float SteepestTilt = 92;
    private const float SurfaceCurve = 6;
    private const float SignHeight = 44;
    private const int BendCorners = 16;
    private const int Halvings = 16;

    private static readonly Vector2[] Inside =
    [
        Lip(-1),
        .. Enumerable.Range(0, BendCorners + 1).Select(corner => MathF.SinCos(MathF.PI * corner / BendCorners))
            .Select(turn => new Vector2(-turn.Cos * Radius, Floor + Radius - turn.Sin * Radius)),
        Lip(1),
    ];

    private readonly Vector2 _up = new(
        MathF.Sin(float.DegreesToRadians(tiltDegrees)), MathF.Cos(float.DegreesToRadians(tiltDegrees)));

    public static Vector2 Foot => new(0, Floor);

    /// <summary>The right lip for 1, and the left for -1.</summary>
    public static Vector2 Lip(int side) => new(side * Radius, Brim);

    public static float UprightSurface(float layers) => Floor + layers * LayerHeight;

    /// <summary>The tilt, in degrees, at which an amount just reaches the lip.</summary>
    public static float BrimAngle(float layers)
    {
        var volume = VolumeOf(layers);
        return Solve(0, SteepestTilt, tilt =>
        {
            var vessel = new Vessel(tilt);
            return Area(Below(Inside, vessel._up, Vector2.Dot(Lip(-1), vessel._up))) < volume;
        });
    }

    /// <summary>The scale, up to 1, at which an emblem fits a layer of some thickness.</summary>
    public static float RoomForSign(float thickness) => Math.Min(1, thickness / SignHeight);

    /// <summary>The centre of gravity of an outline.</summary>
    public static Vector2 Centre(Vector2[] outline)
    {
        var moment = Vector2.Zero;
        for (var corner = 0; corner < outline.Length; corner++)
        {
            var (from, to) = (outline[corner], outline[(corner + 1) % outline.Length]);
            moment += (from + to) * Vector2.Cross(from, to);
        }

        return moment / Math.Max(1, 6 * Area(outline));
    }

    /// <summary>The height that an amount comes up to.</summary>
    public float Surface(float layers)
    {
        if (_up.X == 0)
            return UprightSurface(layers);

        var (volume, up) = (VolumeOf(layers), _up);
        return Solve(-TubeArt.Height, TubeArt.Height, height => Area(Below(Inside, up, height)) > volume);
    }

    public Vector2[] Between(float low, float high) => Below(Below(Inside, _up, high), -_up, -low);

    /// <summary>The two points where a height meets the glass.</summary>
    public (Vector2 From, Vector2 To) Chord(float height)
    {
        const float Hair = 0.01f;

        var (ends, across) = (Between(height - Hair, height), new Vector2(_up.Y, -_up.X));
        return ends.Length == 0
            ? default
            : (ends.MinBy(end => Vector2.Dot(end, across)), ends.MaxBy(end => Vector2.Dot(end, across)));
    }

    /// <summary>How far a surface bulges, seen a little from above. It flattens at the foot and on a tilt.</summary>
    public float Curve(float layers) => SurfaceCurve * Math.Min(1, 3 * layers) * Math.Max(0.4f, _up.Y);

    private static float VolumeOf(float layers) => Area(Below(Inside, Vector2.UnitY, UprightSurface(layers)));

    /// <summary>The part of a convex outline that lies no higher than a height.</summary>
    private static Vector2[] Below(Vector2[] outline, Vector2 up, float height)
    {
        Span<Vector2> kept = stackalloc Vector2[2 * outline.Length];
        var count = 0;
        for (var corner = 0; corner < outline.Length; corner++)
        {
            var (from, to) = (outline[corner], outline[(corner + 1) % outline.Length]);
            var (fromDepth, toDepth) = (height - Vector2.Dot(from, up), height - Vector2.Dot(to, up));
            if (fromDepth >= 0)
                kept[count++] = from;

            if (fromDepth >= 0 != toDepth >= 0)
                kept[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return [.. kept[..count]];
    }

    private static float Area(Vector2[] outline)
    {
        var twice = 0f;
        for (var corner = 0; corner < outline.Length; corner++)
            twice += Vector2.Cross(outline[corner], outline[(corner + 1) % outline.Length]);

        return twice / 2;
    }

    /// <summary>The value between two bounds from which on a condition holds.</summary>
    private static float Solve(float low, float high, Func<float, bool> isPast)
    {
        for (var halving = 0; halving < Halvings; halving++)
        {
            var middle = (low + high) / 2;
            (low, high) = isPast(middle) ? (low, middle) : (middle, high);
        }

        return (low + high) / 2;
    }
}
