namespace Tovrin.Screens;

/// <summary>Asks the player for one to five stars.</summary>
public sealed class RatingPopup : PopupWindow
{
    private IUIFactory uiFactory = null!;

    /// <summary>The five stars.</summary>
    public required StarReview[] rateButton { get; init; }

    /// <summary>Leads to the store page; a game without one has no such button.</summary>
    public RateButton? storeButton { get; init; }

    public void Construct(IUIFactory uiFactory, WindowType windowType)
    {
        (this.uiFactory, WindowType) = (uiFactory, windowType);
        foreach (var star in rateButton)
            star.Construct(uiFactory);
        storeButton?.Construct(uiFactory);
    }

    public override void HideFromGesture() => onClose();

    public void onClose() => uiFactory.Hide(WindowId.Rating);
}

/// <summary>One star of the rate pop-up. Any star closes it, and a high one asks for a review too.</summary>
public sealed class StarReview : WindowButton
{
    /// <summary>From 1 to 5.</summary>
    public required int Index { get; init; }

    public override void Click()
    {
        if (Index is 4 or 5)
            KelvoManager.ShowNativeReview();
        uiFactory.Hide(WindowId.Rating);
    }
}

/// <summary>Opens the game's store page, if it has one, and closes the rate pop-up.</summary>
public sealed class RateButton : WindowButton
{
    public override void Click()
    {
        if (Launcher.Options.StoreAddress is { } store)
            App.Device.OpenLink(store);
        uiFactory.Hide(WindowId.Rating);
    }
}
