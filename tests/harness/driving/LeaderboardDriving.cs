namespace Tovrin.Harness;

/// <summary>Ways through the leaderboard's screens.</summary>
public static class LeaderboardDriving
{
    /// <summary>Makes the player one who starts on the home screen with the leaderboard open.</summary>
    public static GameSetup WithLeaderboard(this GameSetup setup) =>
        setup.AtLevel(8).WithRemoteValues(("LeaderboardWins", "0"));

    /// <summary>Taps the tile on the home screen, and waits until the boards have slid in.</summary>
    public static UiLeaderboard OpenLeaderboard(this HeadlessGame game)
    {
        var tile = game.AwaitHome().leaderboard;
        game.RunUntil(() => tile.button.IsInteractable, what: "the leaderboard is unlocked");
        game.Click(tile);
        return game.Await(UiLeaderboard.instance);
    }

    public static UiAchievements OpenMedals(this HeadlessGame game)
    {
        game.Click<StandardButton>(button => button.Node.Name == "medals");
        return game.Await(UiAchievements.instance);
    }

    public static UiUpdateCountry OpenCountries(this HeadlessGame game)
    {
        game.Click(UiLeaderboard.instance.userCountry.Node.Parent!);
        return game.Await(UiUpdateCountry.instance);
    }

    /// <summary>Taps a tab of the boards or of the medals, and waits for the answer that this may ask for.</summary>
    public static void ChooseTab(this HeadlessGame game, BoardTab tab)
    {
        game.Click(tab.Marker.Parent!);
        game.Run(0.2f);
    }

    /// <summary>Types over the nickname on the open boards, and ends the edit with a key.</summary>
    public static void Rename(this HeadlessGame game, string typed, Key end = Key.Enter)
    {
        game.Click(UiLeaderboard.instance.userNickname.Node.Parent!);
        game.Type(typed);
        game.Press(end);
        game.Run(0.2f);
    }

    /// <summary>The rows that the open board's list shows, from the top.</summary>
    public static List<LineLeaderboard> ListedRows(this HeadlessGame game) =>
    [
        .. UiLeaderboard.instance.scrollview.Node.FindAll<LineLeaderboard>()
            .Where(row => row.Node.IsLive).OrderBy(row => row.index),
    ];

    private static T Await<T>(this HeadlessGame game, T screen) where T : UiBase
    {
        game.RunUntil(() => screen is { interactable: true, isShowing: false }, what: $"{screen.Node} is open");
        return screen;
    }
}
