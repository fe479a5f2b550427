namespace Tovrin.Scenes;

/// <summary>The measures and the button that the banners of the menu's carousel share.</summary>
public static class BannerParts
{
    public const float Height = 330;
    public const float Inset = 40;
    public const float TextWidth = 326;

    /// <summary>The white button in its corner. It reads "Play", or that all is won after a check mark.</summary>
    public static Button PlayButton(SKColor ink, string wonTerm, out Node play, out Node won, out Node check)
    {
        check = Kit.Icon(Icons.Check, Palette.Go, 38).Inactive().Node;
        won = Kit.Word(TextStyles.Button.In(Palette.Go), wonTerm, maxWidth: 170).Inactive().Node;
        play = Kit.Word(TextStyles.Button.In(ink), "label.play", maxWidth: 210).Node;
        return Kit.Button(Palette.Card, 30, Kit.Row(8).With(check, won, play)).Size(250, 96).Left(Inset).Bottom(36)
            .Clickable();
    }
}
