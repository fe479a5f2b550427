namespace Tovrin.Screens;

/// <summary>The screens' pop-up that says why a rewarded ad cannot be played.</summary>
public sealed class UiAdUnavailable : UiPage
{
    public static UiAdUnavailable instance { get; private set; } = null!;

    /// <summary>Raised once, when it has closed; then its listeners are dropped.</summary>
    public event Global.voidEventFunction? closeEvent;

    public required Label m_msg { get; init; }

    public required Node m_ad_icon { get; init; }

    public required Node m_network_icon { get; init; }

    public void onCancel() => onBack();

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void onShow()
    {
        var isOnline = App.Device.IsOnline;
        m_msg.Term = isOnline ? "label.no.ad.available" : "label.network.error";
        m_ad_icon.IsActive = isOnline;
        m_network_icon.IsActive = !isOnline;
    }

    protected override void onHidden() => Interlocked.Exchange(ref closeEvent, null)?.Invoke();
}
