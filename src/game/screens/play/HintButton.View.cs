namespace Tovrin.Screens;

// What the button shows: a lock with its level, the stock, or what an ad would grant.
public sealed partial class HintButton
{
    public required Image bgImage { get; init; }

    public required Image iconImage { get; init; }

    public required Node locker { get; init; }

    public required Node counter { get; init; }

    public required Label counterText { get; init; }

    public required Label levelText { get; init; }

    /// <summary>The tag that says an ad comes first.</summary>
    public required Node adText { get; init; }

    /// <summary>Gives the count another colour while it is an ad's offer.</summary>
    public required Node offerPlate { get; init; }

    public required SKColor activeColor { get; init; }

    public required SKColor deactiveColor { get; init; }

    public bool isInteractable { get; private set; }

    private bool IsUsable =>
        IsHintActiveByLevel && !IsHidden && !IsExtraTubeAdded && !IsNoMoves
        && !(hintId == HintId.Hint && Controller.isNoMoreMove);

    private string HintText => Stock > 0 ? $"{Stock}" : $"+{Terms.PerAd}";

    private string IconName => hintId switch
    {
        HintId.ExtraTube => Game.IsNutView ? "bolt" : "tube",
        HintId.Sink => Game.IsBallView ? "wand" : "sink",
        HintId.Hint => "hint",
        _ => "undo",
    };

    public void Initialize()
    {
        CurrentHintId = HintId.None;
        iconImage.Picture = DataPrimary.instance.atlas_ui_high.Find("booster-" + IconName);
        UpdateLevelText();
        LockHint();
        UpdateView();
    }

    /// <summary>Lays another image exactly over the icon, to show it above something that covers the bar.</summary>
    public void CopyIconTo(Image image)
    {
        image.Picture = iconImage.Picture;
        image.Node.Size = iconImage.Node.Size;
        image.Node.WorldPosition = iconImage.Node.WorldPosition;
    }

    /// <summary>Makes a copy of the count show what this one shows, exactly over it.</summary>
    public void CopyCountTo(BoosterCount count)
    {
        count.Node.IsActive = counter.IsActive;
        count.Node.Size = counter.Size;
        count.Node.WorldPosition = counter.WorldPosition;
        count.Number.Text = counterText.Text;
        count.Offer.IsActive = offerPlate.IsActive;
        count.Tag.IsActive = adText.IsActive;
    }

    protected override void OnUpdate() => UpdateView();

    private void LockHint()
    {
        levelText.Node.IsActive = !IsHintActiveByLevel;
        locker.IsActive = !IsHintActiveByLevel || IsHidden || IsExtraTubeAdded;
        UpdateCounterText();
    }

    private void UpdateLevelText() =>
        levelText.Compose(() => $"{Localization.Get("label.level")} {targetLevels[hintId]}");

    private void UpdateCounterText()
    {
        counterText.Text = HintText;
        adText.IsActive = offerPlate.IsActive = Stock <= 0;
    }

    private void UpdateView() => DisableView(!IsUsable);

    private void DisableView(bool isDisabled)
    {
        isInteractable = !isDisabled;
        bgImage.Color = iconImage.Color = isInteractable ? activeColor : deactiveColor;
        counter.IsActive = isInteractable && !locker.IsActive;
    }
}
