namespace Tovrin.Scenes;

/// <summary>The pieces that the leaderboard's screens share.</summary>
public static class LeaderboardParts
{
    private const float BarTop = 40;
    private const float TabsTop = BarTop + Kit.TopBarHeight + 20;

    private static readonly string[] TabTerms =
        ["label.leaderboard.week", "label.leaderboard.month", "label.leaderboard.country"];

    /// <summary>A title bar with a back button, over the three tabs.</summary>
    public static Node Header(string term, Action onBack, Action<int> onTab, out Node bar, out BoardTab[] tabs)
    {
        bar = Kit.TopBar(out var title, term).Top(BarTop).With(Kit.BackButton().Standard(onBack));
        title.Style = title.Style.OnColor();

        var track = Tabs.Track(Palette.Card.WithOpacity(0.14f), Kit.ContentWidth).Top(TabsTop);
        tabs = [.. TabTerms.Select((tabTerm, index) => Tab(track, tabTerm, () => onTab(index)))];
        return Kit.Group("top").Size(Kit.ContentWidth, TabsTop + Tabs.Height).With(bar, track);
    }

    /// <summary>A flag, and in the place of a missing one an icon if that is given.</summary>
    public static Flag Flag(float width = 64, Picture? orElse = null)
    {
        var placeholder = orElse == null ? null : Kit.Icon(orElse, Palette.Muted, width * 0.75f).Node;
        var flag = Kit.Group("flag").Size(width).With(Kit.Picture(null).Size(width).As(out var image));
        placeholder?.SetParent(flag);
        return flag.Add(new Flag { image = image, placeholder = placeholder });
    }

    /// <summary>A label for what other players have written, in which nothing counts as a tag.</summary>
    public static Label Nickname(TextStyle style)
    {
        var label = Kit.Label(style with { Wraps = false, MinSize = 16 }).Named("nickname");
        label.Plain = true;
        return label;
    }

    public static MedalView Medal(float scale = 1) => new(
        Kit.Picture(MedalArt.Medal(0)).Named("medal").Size(MedalArt.Width * scale, MedalArt.Height * scale).With(
            Kit.Label(TextStyles.Count with { Size = 40 * scale, MinSize = 14 * scale }).Size(72 * scale, 60 * scale)
                .AtY((MedalArt.Height / 2 - MedalArt.FaceCentre.Y) * scale).As(out var rank)),
        rank);

    private static BoardTab Tab(Node track, string term, Action onTap)
    {
        var title = Kit.Label(TextStyles.Strong.OnColor() with { Wraps = false }, term);
        track.With(Tabs.Tab(Palette.Card, title, out var marker).Standard(onTap));
        return new BoardTab(title.Add(new Themed()), marker.Node);
    }
}
