namespace Tovrin.DailyEvents;

/// <summary>Presents the stamp that was just completed, in its event's envelope.</summary>
public sealed class EnvelopePopup : PopupWindow
{
    private const float SecondsUntilParticles = 0.5f;

    private IPersistentProgressService _progressService = null!;

    /// <summary>Asks for a blast of particles at a place measured from the middle of the screen.</summary>
    public static event Action<Vector2>? OnPlayPartilces;

    public required Node title { get; init; }
    public required CloseEnvelopeButton closeButton { get; init; }
    public required EnvelopeConfig envelopeConfig { get; init; }
    public required StampConfig stampConfig { get; init; }
    public required Image envelopeImage { get; init; }
    public required Image stampImage { get; init; }

    /// <summary>The pocket that lies over the stamp.</summary>
    public required Image overImage { get; init; }

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory, WindowType windowType)
    {
        (_progressService, WindowType) = (progressService, windowType);
        closeButton.Construct(uiFactory);
    }

    public override void Show()
    {
        ShowPanel();
        base.Show();
        After(SecondsUntilParticles, () => OnPlayPartilces?.Invoke(title.AnchoredPosition));
    }

    public override void HideFromGesture() => closeButton.Click();

    private void ShowPanel()
    {
        var events = _progressService.EventProgress;
        envelopeImage.Picture = envelopeConfig.Envelope[events.CurrentEventId];
        overImage.Color = envelopeConfig.Over[events.CurrentEventId];
        stampImage.Picture = stampConfig.StampTextures[events.CurrentEventId][events.CurrentStampIndex - 1];
    }
}

/// <summary>Puts the envelope away and turns to the next stamp.</summary>
public sealed class CloseEnvelopeButton : WindowButton
{
    public override void Click()
    {
        uiFactory.Hide(WindowId.Envelope);
        uiFactory.Window(WindowId.EventStamp)?.Find<PageScroller>()?.NextPage();
    }
}
