/*
 * Stacks three showcases, for a background, a cap and a ball, at the same spot on one card, and
 * leaves it to the Claim component to work with the one it needs. Showcase makes the rays, item
 * card and title of one kind and returns them as Pieces. Build puts all the pieces on the card,
 * adds the subtitle, sparks and two buttons, and passes the references to Claim. Item pictures and
 * subtitle start empty.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the pop-up that hands over a newly unlocked theme item.</summary>
public static class ClaimBuilder
{
    private const float ItemY = 20;
    private const float ItemSize = 360;
    /// <summary>
    /// Heights grow upwards from the card's middle, so the raised button stands 50 above its
    /// resting place.
    /// </summary>
    private const float ClaimRestY = -385;
    private const float ClaimRaisedY = -335;

    public static Claim Build()
    {
        var back = Showcase("label.claim.back.title", Palette.Sky);
        var cap = Showcase("label.claim.cap.title", Palette.Gold);
        var ball = Showcase("label.claim.ball.title", Palette.Go);
        var video = Kit.Icon(Icons.Video, Palette.TextOnColor, 60);
        var word = Kit.Word(TextStyles.BigButton, "button.claim", maxWidth: 370);
        // No height is set for this button here; Claim receives both the resting and the raised
        // one.
        var claim = Kit.Button(Palette.Go, 46, Kit.Row(18).With(video, word)).Named("claim").Size(500, 140);

        // The wrapping goes in first, so that the items lie over it. Its plate is 320 wide against
        // an item's 360, and an item therefore hides it with 20 to spare on each side.
        var card = Kit.Picture(Surfaces.Gradient(Palette.Dusk, Palette.Night, 56)).Named("card")
            .Size(Kit.ContentWidth, 1080).With(Wrapping())
            .With(back.Elements).With(cap.Elements).With(ball.Elements)
            .With(
                Kit.Label(TextStyles.Strong.OnColor()).FillWidth(Kit.Margin).Tall(84).AtY(336).As(out var subTitle),
                Effects.Emitter(Effects.Twinkle).Size(500).AtY(ItemY).As(out var sparks),
                claim.Clickable().Add(new ClaimButton { videoImage = video.Node }).As(out var claimButton),
                Kit.LinkButton(Palette.Track, out _, "button.later").Bottom(32).As(out var later));

        // The title and ray arrays share one order, background, cap, ball, so an index must mean
        // the same kind in both.
        return Dialogs.Popup("claim", card).Add(new Claim
        {
            closeButton = later.Closing(WindowId.Claim),
            claimButton = claimButton,
            title = [back.Title, cap.Title, ball.Title],
            rayImage = [back.Rays, cap.Rays, ball.Rays],
            elementsBack = back.Elements,
            elementsCap = cap.Elements,
            elementsBall = ball.Elements,
            backGo = back.Item,
            capGo = cap.Item,
            ballGo = ball.Item,
            backImage = back.Image,
            capImage = cap.Image,
            ballImage = ball.Image,
            subTitle = subTitle,
            sparks = sparks.Node,
            duration = 0.5f,
            claimButtonY = ClaimRaisedY,
            claimButtonDefault = ClaimRestY,
        });
    }

    /// <summary>What holds the item's place until it arrives and covers it.</summary>
    private static Image Wrapping() =>
        Kit.Tinted(Props.Glow, Palette.Brand).Size(Kit.ContentWidth).AtY(ItemY).With(
            Kit.Plate(Palette.Card.WithOpacity(0.14f), 60).Size(ItemSize - 40).With(
                Kit.Picture(Props.Padlock).Size(130, 156)));

    private static Pieces Showcase(string titleTerm, SKColor light)
    {
        var rays = Kit.Rays(light.WithOpacity(0.7f), Kit.ContentWidth).AtY(ItemY).Add(new RayImage());
        // The margin of 14 leaves a rim of the card around a picture 332 wide.
        var item = Kit.Card("item", 68).Size(ItemSize).AtY(ItemY).With(Kit.Picture(null).Fill(14).As(out var image));
        return new Pieces(Celebration.ArchedTitle(titleTerm).Wide(560).AtY(446).Node, rays, item.Node, image);
    }

    /// <summary>What belongs to one kind of item.</summary>
    private sealed record Pieces(Node Title, RayImage Rays, Node Item, Image Image)
    {
        /// <summary>
        /// The rays come first, to lie behind the item. Each read makes a new array, but of the
        /// same nodes, so the ones Claim receives are those on the card.
        /// </summary>
        public Node[] Elements => [Rays.Node, Item, Title];
    }
}
