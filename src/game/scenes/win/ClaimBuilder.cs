namespace Tovrin.Scenes;

/// <summary>Builds the pop-up that hands over a newly unlocked theme item.</summary>
public static class ClaimBuilder
{
    private const float ItemY = 20;
    private const float ItemSize = 360;
    private const float ClaimRestY = -385;
    private const float ClaimRaisedY = -335;

    public static Claim Build()
    {
        ClaimShowcase[] showcases =
        [
            Showcase("label.claim.back.title", Palette.Sky),
            Showcase("label.claim.cap.title", Palette.Gold),
            Showcase("label.claim.ball.title", Palette.Go),
        ];

        var video = Kit.Icon(Icons.Video, Palette.TextOnColor, 60);
        var word = Kit.Word(TextStyles.BigButton, "button.claim", maxWidth: 370);
        var claim = Kit.Button(Palette.Go, 46, Kit.Row(18).With(video, word)).Named("claim").Size(500, 140);

        var card = Kit.Picture(Surfaces.Gradient(Palette.Dusk, Palette.Night, 56)).Named("card")
            .Size(Kit.ContentWidth, 1080).With(Wrapping())
            .With(showcases.SelectMany(showcase => showcase.Elements))
            .With(
                Kit.Label(TextStyles.Strong.OnColor()).FillWidth(Kit.Margin).Tall(84).AtY(336).As(out var subTitle),
                Effects.Emitter(Effects.Twinkle).Size(500).AtY(ItemY).As(out var sparks),
                claim.Clickable().Add(new ClaimButton { videoImage = video.Node }).As(out var claimButton),
                Kit.LinkButton(Palette.Track, out _, "button.later").Bottom(32).As(out var later));

        return Dialogs.Popup("claim", card).Add(new Claim
        {
            closeButton = later.Closing(WindowId.Claim),
            claimButton = claimButton,
            showcases = showcases,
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

    private static ClaimShowcase Showcase(string titleTerm, SKColor light)
    {
        var rays = Kit.Rays(light.WithOpacity(0.7f), Kit.ContentWidth).AtY(ItemY).Add(new RayImage());
        var item = Kit.Card("item", 68).Size(ItemSize).AtY(ItemY).With(Kit.Picture(null).Fill(14).As(out var image));
        return new ClaimShowcase(Celebration.ArchedTitle(titleTerm).Wide(560).AtY(446).Node, rays, item.Node, image);
    }
}
