namespace Tovrin.Leaderboard;

/// <summary>One of the tabs week, month and country: its title, and the plate that marks it as chosen.</summary>
public sealed record BoardTab(Themed Title, Node Marker)
{
    public const int Week = 0;
    public const int Month = 1;
    public const int Country = 2;
    public const int Count = 3;

    public static Global.enum_leaderboard_type TypeOf(int tab) => (Global.enum_leaderboard_type)(tab + 1);

    public static int Of(Global.enum_leaderboard_type type) => (int)type - 1;

    public static void Choose(BoardTab[] tabs, int chosen)
    {
        foreach (var (index, (title, marker)) in tabs.Index())
        {
            var isChosen = marker.IsActive = index == chosen;
            title.updateType(isChosen ? Themed.enum_type.text : Themed.enum_type.tab);
            title.updateFont(isChosen ? Themed.enum_font.mediumDarkGlowWarm : Themed.enum_font.unchanged);
        }
    }
}
