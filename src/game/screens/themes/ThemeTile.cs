using System.Globalization;

namespace Tovrin.Screens;

/// <summary>What every tile of the themes page is given to work with.</summary>
public sealed record ThemeTileServices(
    IPersistentProgressService progressService,
    ThemesController themesController,
    ISaveLoadService saveLoadService,
    IAnalyticService analyticService,
    ISoundService soundService,
    IUIFactory uiFactory,
    IAdsService adsService);

/// <summary>The parts that every tile is built with.</summary>
public sealed record TileFace(Image Picture, Node CheckMark, Node Border, Node AdMarker);

/// <summary>One item of the themes page. A tap equips it, after a rewarded ad if it is not owned yet.</summary>
public abstract class ThemeTile(TileFace face) : ButtonBase
{
    private bool _awaitsAd;

    /// <summary>The item's position within its kind.</summary>
    public int index { get; set; }

    public Image image => face.Picture;

    /// <summary>Shown on the chosen item, together with the border.</summary>
    public Node checkMark => face.CheckMark;

    public Node border => face.Border;

    /// <summary>Marks an item that costs an ad.</summary>
    public Node videoImage => face.AdMarker;

    /// <summary>Whether the item is owned, or its whole kind is free.</summary>
    public bool IsWatchedAd => Preferences.GetInt(ClaimKey(index)) == 1 || !CostsAd;

    protected ThemeTileServices Services { get; private set; } = null!;

    protected PlayerProgress Progress => Services.progressService.Progress;

    protected RemoteConfigData Remote => Services.progressService.RemoteConfigData;

    /// <summary>How the kind is spelt in preference keys; in lower case it is the analytics parameter.</summary>
    protected abstract string KindName { get; }

    protected abstract bool CostsAd { get; }

    /// <summary>The item of this kind that is in use.</summary>
    protected abstract int Equipped { get; set; }

    protected abstract Picture? Thumb { get; }

    public void Construct(ThemeTileServices services)
    {
        Services = services;

        // The first item of a kind is always owned, and never makes a show of unlocking.
        Preferences.SetInt(SeenKey(0), 1);
        Preferences.SetInt(ClaimKey(0), 1);
        image.Picture = Thumb;
        ClaimButton.OnClaimReward += DeactivateVideoImage;
    }

    /// <summary>Brings the tile up to date, each time its tab is shown or an item of its kind is chosen.</summary>
    public virtual void Initialize() => UpdateView();

    public void UpdateView()
    {
        checkMark.IsActive = border.IsActive = index == Equipped;
        DeactivateVideoImage();
    }

    /// <summary>Takes the ad marker off an item that no longer costs an ad.</summary>
    public void DeactivateVideoImage() => videoImage.IsActive = !IsWatchedAd;

    public override void Click()
    {
        if (_awaitsAd)
            return;
        if (IsWatchedAd)
            Choose();
        else if (Services.adsService.RewardedAvailable())
            ChooseAfterAd();
        else
            NoAdsAndInternetPopup.Open(Services.uiFactory);
    }

    protected override void OnDestroyed() => ClaimButton.OnClaimReward -= DeactivateVideoImage;

    /// <summary>The key that is set once an item has been seen unlocked.</summary>
    protected string SeenKey(int item) => FormattableString.Invariant($"{KindName}{item}");

    /// <summary>Refreshes the tiles of the kind, and whatever shows the item in the game.</summary>
    protected abstract void OnChosen();

    private string ClaimKey(int item) => "Claim" + SeenKey(item);

    private void ChooseAfterAd()
    {
        _awaitsAd = true;
        Services.adsService.ShowRewarded(isEarned =>
        {
            _awaitsAd = false;
            if (isEarned)
                Choose();
        });
    }

    private void Choose()
    {
        Preferences.SetInt(ClaimKey(index), 1);
        Equipped = index;
        Services.saveLoadService.SaveProgress();
        OnChosen();
        Services.analyticService.ConstructAnalyticEvent(
            AnalyticConstants.SelectContent,
            new AnalyticParameter(KindName.ToLowerInvariant(), index.ToString(CultureInfo.InvariantCulture)));
    }
}
