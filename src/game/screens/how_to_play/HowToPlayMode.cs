namespace Tovrin.Screens;

/// <summary>A pop-up that explains a game mode page by page.</summary>
public sealed class HowToPlayMode : PopupWindow
{
    private IPersistentProgressService? _progressService;

    /// <summary>For each page, the nodes that are active on it. A node may belong to several pages.</summary>
    public required IReadOnlyList<Node[]> elements { get; init; }

    /// <summary>The back gesture uses the first.</summary>
    public required ClosePopupButton[] closeButtons { get; init; }

    public required NextPopupButton nextButton { get; init; }

    public required Image mainImage { get; init; }

    /// <summary>The picture of each page, for the event in play.</summary>
    public required Func<EventId, Picture>[] mainSprites { get; init; }

    public required Image[] dotImage { get; init; }

    public required SKColor defaultColor { get; init; }

    public required SKColor activeColor { get; init; }

    /// <summary>The page that is shown, from 0.</summary>
    public int currentPopup { get; private set; }

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory, WindowType windowType)
    {
        _progressService = progressService;
        WindowType = windowType;
        foreach (var button in closeButtons)
            button.Construct(uiFactory);
        nextButton.Construct(this);
    }

    public override void Show()
    {
        TurnTo(0);
        base.Show();
    }

    public void Next()
    {
        if (currentPopup + 1 < elements.Count)
            TurnTo(currentPopup + 1);
    }

    public override void HideFromGesture() => closeButtons[0].GestureClick();

    private void TurnTo(int page)
    {
        currentPopup = page;
        foreach (var node in elements.SelectMany(nodes => nodes))
            node.IsActive = elements[page].Contains(node);
        for (var i = 0; i < dotImage.Length; i++)
            dotImage[i].Color = i == page ? activeColor : defaultColor;
        mainImage.Picture = mainSprites[page](_progressService?.EventProgress.CurrentEventId ?? EventId.None);
    }
}
