namespace Tovrin.Scenes;

/// <summary>Builds the banners that drop in from the top. Put one under <see cref="Primary.uiRoot"/>.</summary>
public static class NoticeBuilder
{
    private const float Height = 148;
    private const float PictureSize = 104;
    private const float Inset = 26;
    private const float TextLeft = PictureSize + 2 * Inset;

    /// <summary>A banner that shows itself as soon as it is put on the screen.</summary>
    public static Notify Build(Picture picture, string titleTerm, string textTerm)
    {
        var card = Card(out var image, out var title, out var text);
        (image.Picture, title.Term, text.Term) = (picture, titleTerm, textTerm);
        return card.Add(new Notify());
    }

    /// <summary>The bare card, for a kind of <see cref="Notify"/> that fills it itself.</summary>
    public static Node Card(out Image picture, out Label title, out Label text)
    {
        var card = Kit.Card("notice").Size(Kit.ContentWidth, Height).Top().Blocking().With(
            Kit.Picture(null).Size(PictureSize).Left(Inset).As(out picture),
            Line(TextStyles.Strong).Top(18).As(out title),
            Line(TextStyles.Caption with { VerticalAlign = VerticalAlign.Top }).FillHeight(64, 10).As(out text)).Node;
        card.Pivot = card.Pivot with { Y = 0 };
        return card;
    }

    private static Label Line(TextStyle style) =>
        Kit.Label(style.Leftward()).FillWidth(TextLeft, Inset).Having(new TextAligner());
}
