namespace Tovrin.Art;

/// <summary>The stoppers that close a finished tube.</summary>
public static class CapArt
{
    public const int Count = 8;
    public const float Width = 104;
    public const float Height = 88;

    /// <summary>How far below a cap's top edge the top of the tube's rim lies. The rest is inside the tube.</summary>
    public const float Seat = 60;

    public const float ThumbSize = 200;
    public const float ClaimSize = 360;

    private static readonly Picture[] Caps = Series.Of(Count, Width, Height, (canvas, cap) =>
    {
        canvas.Translate(Width / 2, Seat);
        Stoppers.All[cap](canvas);
    });

    private static readonly Picture[] Thumbs = Series.Of(Count, ThumbSize, ThumbSize, (canvas, cap) =>
    {
        using (canvas.At(100, 104, 1.45f))
            OnTube(canvas, cap, shown: 62);
    });

    private static readonly Picture[] Claims = Series.Of(Count, ClaimSize, ClaimSize, (canvas, cap) =>
    {
        canvas.Haze(180, 180, 180, 180, new SKColor(0xC0FFFFFF));
        using (canvas.At(180, 170, 2.2f))
            OnTube(canvas, cap, shown: 82);
        canvas.Sparkle(44, 88, 22, Palette.Gold);
        canvas.Sparkle(314, 56, 16, Palette.Gold);
        canvas.Sparkle(322, 252, 20, Palette.Gold);
        canvas.Sparkle(40, 268, 12, Palette.Gold);
    });

    /// <summary>A cap, to be drawn behind the tube's front.</summary>
    public static Picture Cap(int index) => Caps[index];

    public static Picture Thumb(int index) => Thumbs[index];

    /// <summary>A cap shown off as a prize.</summary>
    public static Picture Claim(int index) => Claims[index];

    /// <summary>Paints a cap on a tube that fades away below it. The origin is the top of the rim.</summary>
    private static void OnTube(SKCanvas canvas, int cap, float shown)
    {
        var tube = SKRect.Create(-TubeArt.Width / 2, 0, TubeArt.Width, TubeArt.Height);
        var visible = new SKRect(tube.Left - 1, -Seat, tube.Right + 1, shown);
        canvas.ClipRect(visible);
        canvas.SaveLayer();
        TubeArt.Back.Paint(canvas, tube);
        Stoppers.All[cap](canvas);
        TubeArt.Front.Paint(canvas, tube);

        var tail = new SKRect(visible.Left - 1, Height - Seat, visible.Right + 1, shown + 1);
        using var fade = Ink.Down(SKColors.Transparent, SKColors.White).ToPaint(tail);
        fade.BlendMode = SKBlendMode.DstOut;
        canvas.DrawRect(tail, fade);
        canvas.Restore();
    }
}
