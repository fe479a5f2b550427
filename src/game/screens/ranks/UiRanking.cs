/*
 * Lists the ranks from highest to lowest and opens with the player's own rank in view. The rows
 * are set anew at each showing, before the scroller is centred on one.
 */
namespace Tovrin.Screens;

/// <summary>The ladder of ranks, with the highest at the top.</summary>
public sealed class UiRanking : UiPage
{
    public static UiRanking instance { get; private set; } = null!;

    public required Node top { get; init; }
    public required Node bottom { get; init; }
    public required LineScroller scroller { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void onShow()
    {
        scroller.setData(Enumerable.Range(1, PlayerData.MaxRank).Reverse().Select(rank => new StructLineRanking(rank)));
        scroller.centerToLine(PlayerData.MaxRank - PlayerData.instance.rankingCurrent);
    }

    protected override void onCamResize()
    {
        var primary = Primary.instance;
        top.Top(primary.safeTopMin90);
        bottom.Bottom(primary.safeBottom);
        scroller.FillHeight(primary.safeTopMin90 + top.Height, primary.safeBottom + bottom.Height);
    }
}
