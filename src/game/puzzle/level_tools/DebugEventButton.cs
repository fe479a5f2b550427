namespace Tovrin.Puzzle;

/// <summary>Puts the banner of the event whose number is typed into its field on the menu.</summary>
public sealed class DebugEventButton : ButtonBase
{
    private BannerController _bannerController = null!;

    public required InputField inputField { get; init; }

    public void Construct(BannerController bannerController) => _bannerController = bannerController;

    public override void Click()
    {
        if (Numbers.Parse(inputField.Text) is { } number)
            _bannerController.DebugEvent(number);
    }
}
