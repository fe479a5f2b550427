namespace Tovrin.Screens;

/// <summary>Opens the privacy policy or the terms, and then ignores presses for a moment.</summary>
public sealed class OpenPrivacyPolicyButton : ButtonBase
{
    private const float RestSeconds = 2;

    private IUIFactory uiFactory = null!;
    private bool isClicked;

    /// <summary>False for the terms.</summary>
    public required bool isPrivacyPolicy { get; init; }

    public void Construct(IUIFactory uiFactory) => (this.uiFactory, isClicked) = (uiFactory, false);

    public override void Click()
    {
        if (isClicked)
            return;
        isClicked = true;
        uiFactory.Window(WindowId.OfflinePrivacy)?.Get<OfflinePrivacy>()?.SetDocument(isPrivacyPolicy);
        uiFactory.Show(WindowId.OfflinePrivacy);

        // A tween, since a routine would die when the page is left and leave the button deaf.
        new Sequence(this).AppendInterval(RestSeconds).Append(() => isClicked = false);
    }
}
