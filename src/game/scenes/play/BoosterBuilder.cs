/*
 * Makes the parts of the play screen that deal with boosters. Button, Introduction and Wand each
 * build a node tree and hand its parts to a component. All three get their badge from Count, so
 * stock, offer plate and ad tag look the same everywhere, and the shared measures keep the rings
 * and the wand's outline in proportion to the button.
 */
namespace Tovrin.Scenes;

/// <summary>Builds a booster's button, the pop-up that introduces it, and the wand with its cover.</summary>
public static class BoosterBuilder
{
    private const float Width = 116;
    private const float Height = 120;
    private const float Radius = 36;
    /// <summary>
    /// A negative inset pushes the badge out by 18 past the top and the right edge of its parent.
    /// </summary>
    private const float BadgeOverhang = -18;

    private static readonly Picture Arrow = new(150, 130, canvas =>
        canvas.Stroke("M138 12C70 10 34 46 30 114M10 88L30 118L56 92", 11, SKColors.White));

    /// <summary>
    /// Has the shape of a factory from a HintId to a finished button, and PlayBuilder passes it on
    /// as a delegate under that signature.
    /// </summary>
    public static HintButton Button(HintId id)
    {
        var look = Kit.Button(Palette.Brand, Radius, Kit.Icon(Icons.Hint, SKColors.White, 62).As(out var icon));
        // The search runs before the padlock and the badge are added, so it cannot return one of
        // their images. It relies on the button's look containing an Image.
        var body = look.Node.Find<Image>()!;
        var count = Count();
        look.Size(Width, Height).Named($"{id}").With(
            Kit.Picture(Props.Padlock).Size(42, 50).Top(-14).Right(-10).As(out var padlock),
            Kit.Label(TextStyles.Count.Haloed()).Size(152, 34).Bottom(-36).As(out var level),
            count.Node.Fill());

        return look.Clickable().Add(new HintButton
        {
            hintId = id,
            bgImage = body,
            iconImage = icon,
            locker = padlock.Node,
            counter = count.Node,
            counterText = count.Number,
            levelText = level,
            adText = count.Tag,
            offerPlate = count.Offer,
            activeColor = SKColors.White,
            deactiveColor = SKColors.White.WithOpacity(0.5f),
        });
    }

    public static UiHintPopup Introduction()
    {
        // Rings, icons and counts are matched by index, so the three arrays must keep the same
        // length. Two of each allow for introducing two boosters at once.
        Node[] rings = [Ring(), Ring()];
        Image[] icons = [Kit.Picture(null), Kit.Picture(null)];
        BoosterCount[] counts = [Count(), Count()];
        // The close button's lambda captures this variable before the component exists. It is
        // filled by the assignment in the return statement, and a call before that would meet
        // null.
        UiHintPopup popup = null!;

        // The counts come last, since a badge hangs over its ring's edge and the next ring's glow.
        var content = Kit.Group("content").Fill().With(rings).With(icons).With(counts.Select(count => count.Node)).With(
            Kit.Group("arrow").With(Kit.Picture(Arrow).At(45, 160)).As(out var arrow),
            Kit.Group("card").As(out var card).With(
                Kit.Dialog(
                    Kit.DialogTitle("label.tuto.new.booster"),
                    Kit.Paragraph(TextStyles.Body.In(Palette.Text)).FillWidth(48).As(out var message),
                    Kit.TextButton(Palette.Go, out var button).Standard(() => popup.onClose())).Bottom(250)));

        // The assignment is part of the return on purpose: it gives the lambda above its target.
        // The sheet comes before the content, so that it dims what is behind without covering the
        // card.
        return popup = Kit.Group("booster introduction").Fill().Having(new InputLayer())
            .With(Kit.Sheet(Palette.Dim).Named("overlay"), content)
            .Add(new UiHintPopup
            {
                message = message,
                button = button,
                boosterCircles = rings,
                boosterIcons = icons,
                boosterCounts = counts,
                arrowPointer = arrow,
                card = card,
            });
    }

    /// <summary>
    /// Fills its parent with a dark cover and lays the outlined opening, the count and the wand
    /// over it, in that order. The outline is 116 + 12 = 128 by 132, which leaves 6 around a
    /// booster's button on each side.
    /// </summary>
    public static GameAddBall Wand()
    {
        var count = Count();
        return Kit.Group("magic wand").Fill().With(
            Kit.Sheet(Palette.Brand.Darker(0.55f).WithOpacity(0.6f)).As(out var cover),
            Kit.Picture(null).As(out var mask).With(
                Kit.Tinted(Surfaces.Outline(Radius + 6), Palette.Gold)
                    .Size(Width + 12, Height + 12).AtY(-Surfaces.Lip / 2)),
            count.Node,
            Kit.Group("wand").With(Kit.Picture(Props.Wand).Size(128).As(out var picture))
                .Add(new MagicWand { magicWand = picture.Node, defaultPosition = new Vector2(-40, -62) })
                .As(out var wand))
        .Add(new GameAddBall
        {
            magicWandCover = cover.Node,
            magicWandMask = mask,
            magicWandCount = count,
            magicWand = wand,
        });
    }

    /// <summary>The badge with the stock at the top right corner, and the tag of an ad's offer below.</summary>
    private static BoosterCount Count()
    {
        // The offer's plate is inset by 4, so the badge's own colour stays visible as a rim. The
        // number is added after the plate, or the plate would hide it.
        var offer = Kit.Plate(Palette.Go).Fill(4);
        var counter = Kit.Group("counter").With(
            Kit.Badge(Palette.Alert, out var number).Top(BadgeOverhang).Right(BadgeOverhang).With(offer, number),
            AdTag().Bottom(-18).As(out var tag));
        return new BoosterCount(counter, number, offer.Node, tag.Node);
    }

    /// <summary>
    /// The gold plate is inset by 3 in the card-coloured one, which leaves a border of that width.
    /// </summary>
    private static Image AdTag() => Kit.Plate(Palette.Card).Size(76, 38).With(
        Kit.Plate(Palette.Gold).Fill(3),
        Kit.Label(TextStyles.Count with { Size = 22, MinSize = 14 }, "label.ad").Fill(2).FillWidth(8));

    /// <summary>
    /// The plate is 116 + 16 = 132 by 136, a margin of 8 around the button's picture. Its radius
    /// grows by the same 8, to 44, which keeps the two outlines parallel at the corners.
    /// </summary>
    private static Node Ring() => Kit.Group("ring").With(
        Kit.Tinted(Props.Glow, Palette.Gold).Size(280),
        Kit.Plate(Palette.Card, Radius + 8).Size(Width + 16, Height + 16),
        Kit.Picture(Surfaces.Button(Palette.Brand, Radius)).Size(Width, Height));
}
