/*
 * Lays out the three ad formats from a Tip. The banner comes back as a bare node anchored to a
 * strip of the window, while the two full-screen formats come back as AdCard components already
 * attached to their dialog and wired to its buttons. Those two share one dialog layout and differ
 * in its foot and in the component that runs it. Nothing goes on screen here: the callers pass the
 * result to Overlay.
 */
namespace Tovrin.Desktop;

/// <summary>Builds the house ads. Each says that it is an ad, and whose.</summary>
internal static class AdCards
{
    private const string Mark = "ad.mark";
    private const float Inset = 48;
    private const float BandHeight = 120;
    private const float BandTextLeft = 172;
    private const float BandTextSize = 22;
    private const float SmallestBandText = 17;

    private static readonly TextStyle MarkStyle = TextStyles.Caption.In(Palette.Brand) with { Wraps = false };

    public static Node Banner(Tip tip, BannerPosition position, SKColor background)
    {
        var band = Kit.Sheet(background).Named("banner").Blocking().With(
            Kit.Sheet(Palette.Track).Top().Tall(2),
            Kit.Group("tip").Size(Kit.PageWidth, BandHeight).With(
                Kit.Plate(tip.Color.Lighter(0.86f), 24).Size(112, 92).Left(Kit.Margin)
                    .With(Kit.Picture(tip.Picture).Size(104, 76)),
                BandLine(MarkStyle, Mark).Top(10),
                BandLine(TextStyles.Caption with { LineSpacing = 0.9f }, tip.TextTerm).FillHeight(42, 10))).Node;

        // The share is used as a fraction of the parent's height, not as a number out of 100. With
        // 0.1, a bottom banner spans the anchors 0 to 0.1, and any other position spans 0.9 to 1.
        var share = KelvoManager.GetBannerHeightPercent();
        var (low, high) = position == BannerPosition.BottomCenter ? (0f, share) : (1 - share, 1f);
        (band.AnchorMin, band.AnchorMax) = (new Vector2(0, low), new Vector2(1, high));
        return band;
    }

    public static AdCard Interstitial(Tip tip)
    {
        var onward = Kit.TextButton(Palette.Go, "ad.continue").Clickable();
        // Card hands out the cross first because AdCard requires its close button on creation.
        // Both buttons end in Close, which reports no reward here.
        var card = Card(tip, out var cross, onward).Add(new AdCard { CloseButton = cross });
        onward.Clicked += card.Close;
        return card;
    }

    public static AdCard Rewarded(Tip tip)
    {
        var countdown = Kit.Plate(Palette.Well, 32).FillWidth(Inset).Tall(196).With(
            Kit.Label(TextStyles.Heading).FillWidth(24).Top(20).As(out var status),
            Kit.ProgressBar(Palette.Go).FillWidth(36).Top(86).As(out var progress),
            Kit.Label(TextStyles.Caption).FillWidth(24).FillHeight(116, 12).As(out var warning));
        // The term stays set for the whole countdown; RewardedAdCard hides the label through its
        // opacity once the reward is earned.
        warning.Term = "ad.reward.note";
        return Card(tip, out var cross, countdown).Add(
            new RewardedAdCard { CloseButton = cross, Progress = progress, Status = status, Warning = warning.Node });
    }

    /// <summary>
    /// The tip's picture is drawn at 1.1 times its size, 440 by 319, which must fit the plate's
    /// height of 360.
    /// </summary>
    private static Node Card(Tip tip, out Button cross, IElement foot) => Kit.Dialog(
        Kit.Group("head").FillWidth().Tall(36).With(
            Kit.Picture(Props.Logo).Size(48).Left(Inset),
            Kit.Label(MarkStyle.Leftward(), Mark).FillWidth(Inset + 64, Inset + Kit.TapSize),
            Dialogs.Cross().AtY(0).Right(Inset - 14).Clickable().As(out cross)),
        Kit.Plate(tip.Color.Lighter(0.86f), 32).FillWidth(Inset).Tall(360)
            .With(Kit.Picture(tip.Picture).Size(Tip.Width * 1.1f, Tip.Height * 1.1f)),
        Kit.DialogTitle(tip.TitleTerm),
        Kit.DialogText(tip.TextTerm),
        foot);

    private static Label BandLine(TextStyle style, string term) =>
        Kit.Label(style.Leftward() with { Size = BandTextSize, MinSize = SmallestBandText }, term)
            .FillWidth(BandTextLeft, Kit.Margin).Having(new TextAligner());
}
