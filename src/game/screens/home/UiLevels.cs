/*
 * Lists the levels of the chapter that ChapterCard has stored in the main mode. Each show starts a
 * routine that waits a frame, fills the scroller and centres it on the player's furthest level.
 */
namespace Tovrin.Screens;

/// <summary>The list of one chapter's levels, from which any level reached so far can be played.</summary>
public sealed class UiLevels : UiPage
{
    /// <summary>
    /// Kept so that onHidden can stop a routine that is still waiting.
    /// </summary>
    private Routine? _filling;

    public static UiLevels instance { get; private set; } = null!;

    public required Node top { get; init; }
    public required LineScroller scroller { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void onShow()
    {
        scroller.setToTop();
        _filling = StartRoutine(_fill());
        Game.instance.selectGame(Global.enum_game_mode.main);
    }

    protected override void onHidden() => _filling?.Stop();

    protected override void onCamResize()
    {
        top.Top(Primary.instance.safeTopMin90);
        scroller.FillHeight(Primary.instance.safeTopMin90 + top.Height, -Primary.instance.safeBottom);
    }

    private IEnumerable<Wait> _fill()
    {
        yield return Wait.Frame;

        var chapter = Game.instance.gameMain.chapter;
        var first = Data.Global.ChapterStartIndex[chapter];
        var count = Data.Global.ChapterDataCapacity[chapter];
        scroller.setData(Enumerable.Range(0, count).Select(i => new StructLineLevel(first + i, i)));

        var furthest = Primary.instance.progressService.Progress.MaxLevel - first;
        scroller.centerToLine(Math.Clamp(furthest, 0, count - 1));
    }
}
