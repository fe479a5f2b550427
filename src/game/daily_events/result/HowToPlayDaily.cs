/*
 * Fills the visible label from a hidden template on each Show. The limit comes from the remote
 * configuration, for the level that the current mode selects.
 */
namespace Tovrin.DailyEvents;

/// <summary>The pop-up before a daily game, which states its move limit.</summary>
public sealed class HowToPlayDaily : PopupWindow
{
    private const string Placeholder = "{1}";

    private IPersistentProgressService _progressService = null!;

    public required ClosePopupButton closePopupButton { get; init; }

    public required Label text { get; init; }

    /// <summary>The hidden template, with a placeholder for the limit.</summary>
    public required Label textRef { get; init; }

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory, WindowType windowType)
    {
        (_progressService, WindowType) = (progressService, windowType);
        closePopupButton.Construct(uiFactory);
    }

    public override void Show()
    {
        base.Show();
        text.Style = textRef.Style;
        // The template itself is not changed, so its placeholder is there again for the next Show.
        text.Text = textRef.Text.Replace(Placeholder, Numbers.Text(MoveLimit()));
    }

    public override void HideFromGesture() => closePopupButton.GestureClick();

    private int MoveLimit()
    {
        var progress = _progressService.Progress;
        // In daily mode the index is the one last set by GenerateLevel or GetRandomLevel, so the
        // day's level must be found before Show.
        var level = progress.ModeId == ModeId.Daily ? _progressService.DailyProgress.Level : progress.CurrentLevel;
        return _progressService.RemoteConfigData.DailyMoveLimit(Helpers.LevelAt(level));
    }
}
