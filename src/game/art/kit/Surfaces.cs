namespace Tovrin.Art;

/// <summary>The plates that widgets are made of. All stretch to any size and keep their corners.</summary>
public static class Surfaces
{
    public const float CardRadius = 36;

    /// <summary>A radius that makes both ends of any plate half circles.</summary>
    public const float Round = 1000;

    /// <summary>The height of the darker edge under a button, and so how far it sinks.</summary>
    public const float Lip = 10;

    private const float ShadowReach = 40;

    private static readonly Dictionary<object, Picture> Made = [];

    /// <summary>A white card with a soft shadow.</summary>
    public static Picture Card(float radius = CardRadius) => Gradient(Palette.Card, Palette.Card, radius);

    /// <summary>A card whose colour runs from its top left to its bottom right.</summary>
    public static Picture Gradient(SKColor from, SKColor to, float radius = CardRadius) =>
        Once((nameof(Gradient), from, to, radius), ShadowReach, (canvas, rect) =>
        {
            canvas.DropShadow(rect, radius);
            canvas.Box(rect, radius, from == to ? from : Ink.Along(new(0, 0), new(1, 1), from, to));
        });

    /// <summary>A flat white plate, to be tinted.</summary>
    public static Picture Plate(float radius = Round) =>
        Once((nameof(Plate), radius), 0, (canvas, rect) => canvas.Box(rect, radius, SKColors.White));

    /// <summary>The white outline of a plate, to be tinted.</summary>
    public static Picture Outline(float radius, float width = 6) =>
        Once((nameof(Outline), radius, width), 0, (canvas, rect) => canvas.Frame(rect, radius, width, SKColors.White));

    /// <summary>The fill of a progress bar.</summary>
    public static Picture Bar(SKColor color) =>
        Once((nameof(Bar), color), 0, (canvas, rect) => canvas.Box(rect, Round, Ink.Down(color.Lighter(0.25f), color)));

    /// <summary>A button's body with its lip: lighter under the pointer, sunk when pressed.</summary>
    public static Picture Button(SKColor color, float radius, ButtonState state = ButtonState.Normal) =>
        Once((nameof(Button), color, radius, state), ShadowReach, (canvas, rect) =>
        {
            var isWhite = color == Palette.Card;
            var sunk = Sinking(state);
            var face = state != ButtonState.Hovered ? color : isWhite ? Palette.Well : color.Lighter(0.14f);
            var body = rect with { Top = sunk };
            canvas.DropShadow(body, radius);
            canvas.Box(body, radius, isWhite ? Palette.Muted.Lighter(0.25f) : color.Darker(0.24f));
            canvas.Box(body with { Bottom = rect.Bottom - Lip + sunk }, radius, Ink.Down(face.Lighter(0.18f), face));
        });

    /// <summary>How far a button's face is pushed down.</summary>
    public static float Sinking(ButtonState state) => state == ButtonState.Pressed ? Lip - 3 : 0;

    private static void DropShadow(this SKCanvas canvas, SKRect rect, float radius)
    {
        var drop = Math.Min(8, rect.Height / 14);
        rect.Offset(0, drop);
        canvas.Box(rect, radius, ((Ink)Palette.Shadow).Blurred(drop * 1.3f));
    }

    private static Picture Once(object key, float bleed, Action<SKCanvas, SKRect> paint) =>
        Made.TryGetValue(key, out var made)
            ? made
            : Made[key] = Picture.Stretching((canvas, size) => paint(canvas, SKRect.Create(size)), bleed);
}
