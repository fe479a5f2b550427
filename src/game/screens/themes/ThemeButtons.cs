namespace Tovrin.Screens;

/// <summary>The tile of a ball set. These are never locked.</summary>
public sealed class BallButton(TileFace face) : ThemeTile(face)
{
    /// <summary>Raised after a ball set was chosen.</summary>
    public static event Action? OnUpdateBall;

    protected override string KindName => "Ball";

    protected override bool CostsAd => Remote.RV_Ball != 0;

    protected override int Equipped { get => Progress.BallIndex; set => Progress.BallIndex = value; }

    protected override Picture? Thumb => DataSpecific.instance.atlas_ball_thumbs.Find($"thumb-ball-{index}");

    protected override void OnChosen()
    {
        Services.themesController.UpdateBallButtons();
        OnUpdateBall?.Invoke();
    }
}

/// <summary>The tile of a cap.</summary>
public sealed class CapButton(TileFace face, TileLock cover) : LockableTile(face, cover)
{
    /// <summary>Raised after a cap was chosen.</summary>
    public static event Action? OnUpdateCap;

    protected override string KindName => "Cap";

    protected override bool CostsAd => Remote.RV_Cap != 0;

    protected override int Equipped { get => Progress.CapIndex; set => Progress.CapIndex = value; }

    protected override Picture? Thumb => DataSpecific.instance.atlas_cap_thumbs.Find($"thumb-cap-{index}");

    protected override List<int> UnlockLevels => DataSpecific.instance.th_unlock_cap;

    protected override void OnChosen()
    {
        Services.themesController.UpdateCapButtons();
        OnUpdateCap?.Invoke();
    }
}

/// <summary>The tile of a background.</summary>
public sealed class BackgroundButton(TileFace face, TileLock cover) : LockableTile(face, cover)
{
    /// <summary>The board listens to it, but a choice does not raise it: that arrives with the loaded theme.</summary>
#pragma warning disable CS0067
    public static event Action? OnUpdateBackground;
#pragma warning restore CS0067

    public Image backgroundImage => image;

    public Node highlight => border;

    protected override string KindName => "Background";

    protected override bool CostsAd => Remote.RV_BG != 0;

    protected override int Equipped { get => Progress.BackgroundIndex; set => Progress.BackgroundIndex = value; }

    protected override Picture? Thumb => DataPrimary.instance.atlas_bg_thumbs.Find($"thumb-bg-{index}");

    protected override List<int> UnlockLevels => DataSpecific.instance.th_unlock_background;

    protected override void OnChosen()
    {
        Services.uiFactory.InformProgressReaders();
        Services.themesController.UpdateBackgroundButtons();
        Theme.instance.loadBackground(index);
    }
}
