namespace Tovrin.Harness;

/// <summary>Finding the way through the home screen and the win screen.</summary>
public static class Menus
{
    /// <summary>Waits until the home screen's entrance is over and it takes taps.</summary>
    public static UiHome AwaitHome(this HeadlessGame game)
    {
        game.RunUntil(() => UiHome.instance is { isShown: true, isShowing: false, interactable: true });
        return UiHome.instance;
    }

    public static void OpenTab(this HeadlessGame game, int tab) => game.Click(game.AwaitHome().buttons[tab].Label);

    /// <summary>Opens the level list of a chapter, counted from 0.</summary>
    public static void OpenChapter(this HeadlessGame game, int chapter)
    {
        game.OpenTab(UiHome.ChaptersTab);
        var card = game.Find<ChapterCard>(card => card.chapter == chapter);
        UiHome.instance.chapterScroll.Offset = chapter * card.Node.Height;
        game.Click(card);
        game.RunUntil(() => UiLevels.instance.interactable);
    }

    /// <summary>Plays the furthest level from the home screen, and wins it.</summary>
    public static void WinFromHome(this HeadlessGame game)
    {
        game.Click(game.AwaitHome().playButton);
        game.WinLevel();
    }

    /// <summary>Takes each reward that the win screen hands over, until its buttons are up.</summary>
    public static UiMainWin AwaitWinButtons(this HeadlessGame game)
    {
        var screen = UiMainWin.instance;
        var (hint, theme) = (UiRankingReward.instance.claim, game.Find<ClaimButton>().Node);
        while (true)
        {
            Node? ready = null;
            game.RunUntil(() => (ready = Array.Find([screen.next, hint, theme], game.CanTap)) != null);
            if (ready == screen.next)
                return screen;

            game.Click(ready!);
            game.RunUntil(() => !ready!.IsLive);
        }
    }
}
