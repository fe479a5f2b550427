/*
 * Holds the shared set of text styles and the extension methods that derive variants from them. A
 * derived style is a copy made with a with expression, so the shared fields keep their values and
 * calls can be chained, as in Count.OnColor().Leftward(). Kit takes its labels, dialog texts and
 * badge counter from here, so a change to a field reaches those widgets too.
 */
namespace Tovrin.Art;

/// <summary>The game's text styles, named by role.</summary>
public static class TextStyles
{
    /// <summary>
    /// Wraps is off, so this text keeps to one line. Size also sets the starting height of a label
    /// made by Kit.Label: 84 times 1.5 gives 126.
    /// </summary>
    public static readonly TextStyle Display =
        new(84, FontWeight.ExtraBold, Palette.Text) { MinSize = 44, Wraps = false };
    public static readonly TextStyle Headline = new(58, FontWeight.ExtraBold, Palette.Text) { MinSize = 32 };
    public static readonly TextStyle Title = new(44, FontWeight.ExtraBold, Palette.Text) { MinSize = 26 };
    public static readonly TextStyle Heading = new(34, FontWeight.Bold, Palette.Text) { MinSize = 22 };
    public static readonly TextStyle Strong = new(30, FontWeight.Bold, Palette.Text) { MinSize = 22 };
    public static readonly TextStyle Body = new(30, FontWeight.Medium, Palette.TextSecondary) { MinSize = 22 };
    public static readonly TextStyle Caption = new(24, FontWeight.SemiBold, Palette.TextSecondary) { MinSize = 20 };
    public static readonly TextStyle Count =
        new(24, FontWeight.ExtraBold, Palette.Text) { MinSize = 18, Wraps = false };

    public static readonly TextStyle BigButton = new(50, FontWeight.ExtraBold, Palette.TextOnColor) { MinSize = 26 };
    public static readonly TextStyle Button = new(36, FontWeight.ExtraBold, Palette.TextOnColor) { MinSize = 22 };

    /// <summary>
    /// Replaces only the colour; size, weight, wrapping and any outline carry over.
    /// </summary>
    public static TextStyle In(this TextStyle style, SKColor color) => style with { Color = color };

    /// <summary>White, for a coloured ground.</summary>
    public static TextStyle OnColor(this TextStyle style) => style.In(Palette.TextOnColor);

    public static TextStyle Leftward(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Rightward(this TextStyle style) => style with { Align = TextAlign.Right };

    /// <summary>With a white halo, which keeps dark text readable on any background picture.</summary>
    public static TextStyle Haloed(this TextStyle style) =>
        style with { OutlineColor = Palette.Card, OutlineWidth = 5 };
}
