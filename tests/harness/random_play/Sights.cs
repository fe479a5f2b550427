using Tovrin.Desktop;

namespace Tovrin.Harness;

/// <summary>What a player sees at this moment.</summary>
internal static class Sights
{
    /// <summary>The running components, in drawing order.</summary>
    public static List<Component> Running()
    {
        var found = new List<Component>();
        foreach (var root in Director.Roots)
            Collect(root, found);
        return found;
    }

    /// <summary>The name of a window, pop-up, ad or question; null for any other component.</summary>
    public static string? ScreenName(Component component) => component switch
    {
        // These two share their nodes with older screens, which stand for them.
        MenuWindow or GameWindow => null,
        HowToPlayMode rules => rules == Director.Find<UiRoot>()!.howToPlayEvent ? "EventRules" : "DailyRules",
        UiBase or IWindow or AdCard or Question => component.GetType().Name,
        _ => null,
    };

    public static bool IsFullWindow(Component component) =>
        component is UiHome or UiMainWin or (IWindow { WindowType: WindowType.Window } and not MenuWindow);

    /// <summary>The screens that are up, from the back to the front.</summary>
    public static List<string> Screens() => [.. Running().Select(ScreenName).OfType<string>()];

    /// <summary>A screen, or a state of one that is worth reaching for its own sake.</summary>
    public static string? Landmark(Component component) => component switch
    {
        SettingsElementController pages => $"settings: {pages.currentSettingId}",
        InputField { HasFocus: true } => "typing a nickname",
        Notify => component.GetType().Name,
        GameController { Targets.Count: > 0 } board when !Game.instance.gameWindow.IsLeaving => StateOf(board),
        Question => Director.IsLoaded("Primary") ? "question in the game" : "question at the start",
        _ => ScreenName(component),
    };

    private static string StateOf(GameController board)
    {
        var progress = Primary.instance.progressService.Progress;
        var kind = board.IsTutorialLevel ? "tutorial"
            : board.IsMainLevel && progress.CurrentLevel >= Helpers.LevelCount ? "endless"
            : progress.ModeId.ToString().ToLowerInvariant();
        return board.IsWon ? $"game won: {kind}"
            : board.isEnded ? $"game lost: {kind}"
            : Game.instance.IsInWandTutorial ? "game: wand lesson"
            : board.isSinkActive ? "game: wand armed"
            : $"game: {kind}";
    }

    private static void Collect(Node node, List<Component> found)
    {
        if (!node.IsLive)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].IsRunning)
                found.Add(node.Components[i]);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], found);
    }
}
