namespace Tovrin.Screens;

/// <summary>The pop-up that shows the privacy policy or the terms, both of which ship with the game.</summary>
public sealed class OfflinePrivacy : PopupWindow
{
    public required ClosePopupButton closePopupButton { get; init; }

    public required Node privacy { get; init; }

    public required Node terms { get; init; }

    /// <summary>Which document the next showing brings: the terms when false.</summary>
    public bool isPrivacy { get; set; }

    public void Construct(IUIFactory uiFactory, WindowType windowType)
    {
        WindowType = windowType;
        closePopupButton.Construct(uiFactory);
    }

    public void SetDocument(bool isPrivacy) => this.isPrivacy = isPrivacy;

    public override void Initialize()
    {
        privacy.IsActive = isPrivacy;
        terms.IsActive = !isPrivacy;
    }

    public override void Show()
    {
        Initialize();
        base.Show();
        Node.FindAll<ScrollView>().ForEach(document => document.Offset = 0);
    }

    public override void HideFromGesture() => closePopupButton.GestureClick();
}
