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

    /// <summary>What marks the count as an ad's offer.</summary>
    public required Node[] adMarks { get; init; }

    public required SKColor activeColor { get; init; }

    public required SKColor deactiveColor { get; init; }

    public bool isInteractable { get; private set; }

    private bool IsUsable =>
        IsHintActiveByLevel && !IsHidden && !IsExtraTubeAdded && !IsNoMoves
        && !(hintId == HintId.Hint && Controller.isNoMoreMove);

    private string IconName => hintId switch
    {
        HintId.ExtraTube => Game.IsNutView ? "bolt" : "tube",
        HintId.Sink => Game.IsBallView ? "wand" : "sink",
        HintId.Hint => "hint",
        _ => "undo",
    };

    public void Initialize()
    {
        IsActivated = false;
        iconImage.Picture = DataPrimary.instance.atlas_ui_high.Find("booster-" + IconName);
        levelText.Compose(() => $"{Localization.Get("label.level")} {targetLevels[hintId]}");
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

    protected override void OnUpdate() => UpdateView();

    private void LockHint()
    {
        levelText.Node.IsActive = !IsHintActiveByLevel;
        locker.IsActive = !IsHintActiveByLevel || IsHidden || IsExtraTubeAdded;
        UpdateCounterText();
    }

    private void UpdateCounterText()
    {
        counterText.Text = Stock > 0 ? $"{Stock}" : $"+{Terms.PerAd}";
        Array.ForEach(adMarks, mark => mark.IsActive = Stock <= 0);
    }

    private void UpdateView()
    {
        isInteractable = IsUsable;
        bgImage.Color = iconImage.Color = isInteractable ? activeColor : deactiveColor;
        counter.IsActive = isInteractable && !locker.IsActive;
    }
}
