namespace Tovrin.Puzzle;

/// <summary>The look of the armed wand in the ball view: the wand, and a cover that dims all but the tubes.</summary>
public sealed class GameAddBall : Component
{
    public required Node magicWandCover { get; init; }

    /// <summary>A copy of the wand button's icon, which stays bright above the cover.</summary>
    public required Image magicWandMask { get; init; }

    /// <summary>A copy of the wand button's count, which goes with its icon above the cover.</summary>
    public required BoosterCount magicWandCount { get; init; }

    public required MagicWand magicWand { get; init; }

    public void Initialize()
    {
        ShowMagicWandCover(false);
        magicWand.Initialize();
    }

    public void ShowMagicWandCover(bool on)
    {
        magicWandCover.IsActive = magicWandMask.Node.IsActive = magicWandCount.Node.IsActive = on;
        if (on)
            CopyIcon();
        else
            HideMagicWand();
    }

    public void ActivateMagic() => magicWand.ActivateMagic();

    public void ShowMagicWand(Vector2 position) => magicWand.Show(position);

    public void HideMagicWand() => magicWand.Hide();

    protected override void OnUpdate()
    {
        if (magicWandCover.IsActive)
            CopyIcon();
    }

    private void CopyIcon()
    {
        if (UiGame.instance.BoosterOf(HintId.Sink) is not { } wand)
            return;
        wand.CopyIconTo(magicWandMask);
        wand.CopyCountTo(magicWandCount);
    }
}
