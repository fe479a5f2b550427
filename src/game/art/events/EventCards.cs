/*
 * Builds the pictures that advertise an event: a wide banner, an invitation and a round token.
 * Each factory takes an EventTheme and returns a Picture whose painting delegate draws in that
 * picture's own units. EventArt calls the factories once per theme and keeps the results. The
 * invitation also borrows Stationery's perforated paper to frame the theme's scenes.
 */
using static Tovrin.Art.Hues;

namespace Tovrin.Art;

/// <summary>The cards that announce an event, composed from its theme.</summary>
internal static class EventCards
{
    private const float CornerRadius = 36;

    private static readonly SKRect BannerBox = SKRect.Create(640, 330);
    private static readonly SKRect InvitationBox = SKRect.Create(560, 360);

    /// <summary>
    /// The shadow ends at 14 + 324 = 338, which is 8 below the 330 high card even before its blur,
    /// so the picture needs a bleed.
    /// </summary>
    public static Picture Banner(EventTheme theme) =>
        new(BannerBox.Width, BannerBox.Height, canvas => PaintBanner(canvas, theme)) { Bleed = 32 };

    public static Picture Invitation(EventTheme theme) =>
        new(InvitationBox.Width, InvitationBox.Height, canvas => PaintInvitation(canvas, theme));

    public static Picture Token(EventTheme theme) => new(80, 80, canvas =>
    {
        canvas.Disc(40, 40, 40, theme.Colors.Primary.Lit());
        // The inner disc leaves a rim of 40 - 35.5 = 4.5. An emblem that reaches 100 shrinks to 29
        // and stays clear of it.
        canvas.Disc(40, 40, 35.5f, Ink.Down(White, theme.Colors.Soft));
        canvas.Put(theme.Emblem, 40, 40, 0.29f);
    });

    private static void PaintBanner(SKCanvas canvas, EventTheme theme)
    {
        var colors = theme.Colors;
        var shadow = SKRect.Create(6, 14, BannerBox.Width - 12, BannerBox.Height - 6);
        canvas.Box(shadow, CornerRadius, ((Ink)Palette.Shadow).Blurred(9));
        canvas.Box(BannerBox, CornerRadius, Ink.Along(
            new(0, 0), new(1, 1), colors.Primary.Mix(colors.Deep, 0.6f), colors.Primary, colors.Primary.Lighter(0.2f)));

        // The shadow and the card are painted before this clip, which then cuts the rings: the
        // widest runs to 504 + 190 = 694 on a card 640 wide.
        using var card = canvas.Inside(BannerBox, CornerRadius);
        using var stage = canvas.At(504, 165);
        canvas.Disc(0, 0, 190, White.WithOpacity(0.07f));
        canvas.Disc(0, 0, 146, White.WithOpacity(0.12f));
        canvas.Disc(0, 0, 112, Ink.Down(colors.Primary.Lighter(0.75f), colors.Primary.Lighter(0.5f)));
        canvas.PutEach(theme.Confetti, 0.75f, (-98, -122), (100, 122));
        canvas.PutEach(theme.Confetti, 0.5f, (98, -120), (-108, 118));
        canvas.PutEach(Trinkets.Sparkle(White), 0.45f, (-132, 60), (120, -70), (-44, 142));
        canvas.Put(theme.Mascot, 0, 0, 1.08f);
    }

    private static void PaintInvitation(SKCanvas canvas, EventTheme theme)
    {
        var colors = theme.Colors;
        canvas.Box(InvitationBox, CornerRadius,
            Ink.Radial(new(0.5f, 0.55f), 0.6f, colors.Primary.Lighter(0.5f), colors.Primary));

        using var card = canvas.Inside(InvitationBox, CornerRadius);
        canvas.Sunburst(280, 200, 400, 16, White.WithOpacity(0.12f));
        canvas.Strew(18, 50, 360, 0.7f, theme.Confetti, Trinkets.Sparkle(White));
        canvas.Swags(46, Trinkets.Pennant(colors.Accent), Trinkets.Pennant(White), Trinkets.Pennant(colors.Deep));
        // The outer stamps come first because the middle one overlaps them: the left one reaches
        // about 114 + 86 = 200 before its tilt, and the middle one starts at 160.
        canvas.Put(Franked(theme.Stamps[1]), 114, 226, 0.72f, -11);
        canvas.Put(Franked(theme.Stamps[3]), 446, 226, 0.72f, 11);
        canvas.Put(Franked(theme.Stamps[0]), 280, 208, 1);
    }

    /// <summary>A scene as a small stamp on its paper.</summary>
    private static Figure Franked(Figure scene) => canvas =>
    {
        const float Paper = 240;
        const float Face = 200;
        Stationery.PaintPerforated(canvas, SKRect.Create(-Paper / 2, 6 - Paper / 2, Paper, Paper), Palette.Shadow);
        Stationery.PaintPerforated(canvas, SKRect.Create(-Paper / 2, -Paper / 2, Paper, Paper), White);
        // The scene keeps its own coordinates, 0 to Staging.Side, and is scaled to 200, which
        // leaves (240 - 200) / 2 = 20 of paper on each side.
        using (canvas.At(-Face / 2, -Face / 2, Face / Staging.Side))
        using (canvas.Inside(SKRect.Create(Staging.Side, Staging.Side), 12))
            scene(canvas);
    };
}
