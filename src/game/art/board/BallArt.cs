namespace Tovrin.Art;

/// <summary>The balls of every set. Sets count from 0 and colours from 1, as a slot's value does.</summary>
public static class BallArt
{
    public const float Size = 80;
    public const float ThumbSize = 200;
    public const int SetCount = 6;
    public const int ColorCount = 14;

    private const float Middle = Size / 2;

    private static readonly Picture[] Balls = Series.Of(SetCount * ColorCount, Size, Size, (canvas, index) =>
    {
        var (set, color) = (BallSet.All[index / ColorCount], index % ColorCount + 1);
        canvas.Translate(Middle, Middle);
        set.Body(canvas, Color(color));
        set.Face(canvas, color);
    });

    private static readonly Picture[] HiddenBalls = Series.Of(SetCount, Size, Size, (canvas, set) =>
    {
        canvas.Translate(Middle, Middle);
        BallSet.All[set].Body(canvas, Palette.HiddenBall);
    });

    private static readonly Picture[] Marks = Series.Of(SetCount, Size, Size, (canvas, set) =>
    {
        canvas.Translate(Middle, Middle);
        BallSet.All[set].Mark(canvas);
    });

    private static readonly Picture[] LoneEmblems = Series.Of(ColorCount, Size, Size, (canvas, index) =>
        canvas.Emblem(index + 1, Middle, Middle, 17));

    private static readonly Picture[] Thumbs = Series.Of(SetCount, ThumbSize, ThumbSize, (canvas, set) =>
    {
        canvas.Haze(100, 178, 92, 12, Palette.Shadow);
        canvas.Place(Ball(set, 1), 56, 136, 86);
        canvas.Place(Ball(set, 2), 144, 136, 86);
        canvas.Place(Ball(set, 3), 100, 59, 86);
    });

    public static SKColor Color(int color) => Palette.Balls[color - 1];

    public static Picture Ball(int set, int color) => Balls[set * ColorCount + color - 1];

    /// <summary>A ball whose colour is not known yet. Its <see cref="Mark"/> is laid over it.</summary>
    public static Picture Hidden(int set) => HiddenBalls[set];

    /// <summary>The question mark of a hidden ball, in a ball's rectangle.</summary>
    public static Picture Mark(int set) => Marks[set];

    /// <summary>A colour's sign alone, in a ball's rectangle, for a layer of liquid.</summary>
    public static Picture Emblem(int color) => LoneEmblems[color - 1];

    /// <summary>Three balls of a set, for choosing it.</summary>
    public static Picture Thumb(int set) => Thumbs[set];
}
