/*
 * Shared colours as 0xAARRGGBB values, read directly by the pictures. All are opaque except Shadow
 * and Dim, which let what lies under them show through.
 */
namespace Tovrin.Art;

/// <summary>The game's colours, named by role.</summary>
public static class Palette
{
    public static readonly SKColor Text = new(0xFF26305C);
    public static readonly SKColor TextSecondary = new(0xFF6B7399);
    public static readonly SKColor TextOnColor = SKColors.White;

    public static readonly SKColor Brand = new(0xFF5B5BF0);
    public static readonly SKColor Sky = new(0xFF3FA9F5);
    public static readonly SKColor Go = new(0xFF1FB26B);
    public static readonly SKColor Gold = new(0xFFFFB92E);
    public static readonly SKColor Alert = new(0xFFF2475F);

    public static readonly SKColor Card = SKColors.White;
    public static readonly SKColor Track = new(0xFFE4E7F7);
    public static readonly SKColor Well = new(0xFFF3F4FC);
    public static readonly SKColor Muted = new(0xFFBCC2D6);
    /// <summary>
    /// The text colour at alpha 0x24, 36 of 255 or about 14 percent; a change to Text does not
    /// carry over to it.
    /// </summary>
    public static readonly SKColor Shadow = new(0x2426305C);
    public static readonly SKColor Dim = new(0x99151A3A);

    // The deep blues that rewards shine on.
    public static readonly SKColor Night = new(0xFF1E2160);
    /// <summary>
    /// Backdrops.Reward runs its sky from Night to Dusk and back.
    /// </summary>
    public static readonly SKColor Dusk = new(0xFF4535AE);

    /// <summary>The colours of the balls: a slot's value 1 is entry 0.</summary>
    public static readonly IReadOnlyList<SKColor> Balls =
    [
        new(0xFFE8394A), new(0xFF2D6BF5), new(0xFFFFCF24), new(0xFF1FAE55), new(0xFFFF8521),
        new(0xFF8B3FDB), new(0xFF38CDF0), new(0xFFFF92C9), new(0xFFA6DF2F), new(0xFF8A5230),
        new(0xFF22306E), new(0xFF0B7C7C), new(0xFFCC1F97), new(0xFFA9A0F5),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Muted.
    /// </summary>
    public static readonly SKColor HiddenBall = Muted;
}
