/*
 * Builds the whole menu screen: a home tab, a chapters tab and the bar at the bottom that switches
 * between them. Each part is laid out first and its pieces caught, then a single UiHome component
 * receives them all. Button handlers do not hold that component, which does not exist yet when
 * they are made, but find it through UiHome.instance when pressed. Chapter cards are not built
 * here: UiHome gets the function that builds them and an empty column to hold them.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the menu with its two tabs.</summary>
public static class HomeBuilder
{
    private const float TabBarHeight = 144;

    // The home tab from the top down, measured from the top of the window.
    private const float BannerTop = 222;
    /// <summary>
    /// The dots' band is part of the carousel's own height, so it has to be counted between the
    /// banners and the tiles.
    /// </summary>
    private const float DotsBand = 76;
    /// <summary>
    /// Comes to 222 + 330 + 76 = 628.
    /// </summary>
    private const float TilesTop = BannerTop + BannerParts.Height + DotsBand;

    /// <summary>
    /// Measured from the bottom of the window, unlike the offsets above: 144 + 84 = 228.
    /// </summary>
    private const float PlayBottom = TabBarHeight + 84;
    private const float PlayHeight = 140;

    /// <summary>
    /// Looked up anew at each use. Storing it in a field would risk keeping a value read before the
    /// screen exists.
    /// </summary>
    private static UiHome Home => UiHome.instance;

    public static Node Build()
    {
        // The ball parade takes whatever height is left between the tiles, which end at 628 + 290
        // = 918 from the top, and the play button, which reaches 228 + 140 = 368 from the bottom.
        // On a short window it is the part that shrinks.
        var homeTab = Kit.Page("home").With(
            Kit.Group("content").Fill().As(out var homeContent).With(
                HomeCarousel.Build(DotsBand).Top(BannerTop).As(out var slider),
                Kit.Row(HomeTiles.Gap).Named("tiles").Tall(HomeTiles.Height).Top(TilesTop).With(
                    HomeTiles.Rank().As(out var badge),
                    LeaderboardTile.Build().As(out var leaderboard)),
                BallParade.Build().FillHeight(TilesTop + HomeTiles.Height, PlayBottom + PlayHeight),
                Kit.Group("buttons").Size(Kit.ContentWidth, PlayHeight).Bottom(PlayBottom).As(out var homeButtons).With(
                    Kit.BigButton(Palette.Go, out var playText).Named("play").Standard(() => Home.onPlay())
                        .As(out var play))),
            HomeTop().As(out var homeTop));

        var chaptersTab = Kit.Page("chapters").With(
            Kit.Scroll(Kit.Column(24, padding: 28).As(out var chapterList)).Fill().As(out var chapterScroll),
            Kit.TopBar(out _, "label.chapters").As(out var chaptersTop).With(SettingsButton()));

        // The bar comes after both tabs in the screen, so it lies over the chapter list, which
        // fills its page and scrolls beneath it.
        var bottom = Kit.Group("bottom").FillWidth().Tall(TabBarHeight).Bottom().Blocking().With(
            Kit.Card("bar", radius: 0).Fill(),
            Kit.Row(0).Tall(TabBarHeight).Top().With(
                Tab(UiHome.HomeTab, Icons.Home, "label.home", out var homeButton),
                Tab(UiHome.ChaptersTab, Icons.Chapters, "label.chapters", out var chaptersButton)));

        // The arrays top, content, tabs and buttons all list home first and chapters second. A new
        // tab needs an entry at the same place in each, and a matching index for its button.
        return Kit.Screen("ui_home", Backdrops.Home).With(homeTab, chaptersTab, bottom)
            .Having(new MenuWindow())
            .Having(new UiHome
            {
                top = [homeTop, chaptersTop],
                content = [homeContent, chapterScroll.Node],
                bottom = bottom,
                tabs = [homeTab, chaptersTab],
                buttons = [homeButton, chaptersButton],
                slider = slider,
                badge = badge,
                leaderboard = leaderboard,
                homeButtons = homeButtons,
                playButton = play,
                playText = playText,
                chapterScroll = chapterScroll,
                chapterList = chapterList.Node,
                chapterCard = ChapterCards.Build,
            });
    }

    /// <summary>
    /// The title gets the app's name in a larger style than the bar's usual one, so it takes no
    /// term.
    /// </summary>
    private static Node HomeTop()
    {
        var bar = Kit.TopBar(out var title).With(
            Kit.RoundButton(Icons.Trophy).Named("awards").Left().Standard(() => Home.onAwards()),
            SettingsButton());
        title.Style = TextStyles.Display.In(Palette.Brand) with { Size = 68 };
        title.Text = App.Name;
        return bar;
    }

    /// <summary>
    /// Called once for each top bar, since a node can stand in only one place.
    /// </summary>
    private static StandardButton SettingsButton() =>
        Kit.RoundButton(Icons.Settings).Named("settings").Right().Standard(() => Home.onSettings());

    /// <summary>
    /// Both icons lie on the same spot, one in the brand colour and one in grey, and TabButton
    /// receives the two so that the tab can change its look. Each tab is half a page wide, so
    /// exactly two fill the bar.
    /// </summary>
    private static StandardButton Tab(int index, Picture icon, string term, out TabButton parts)
    {
        var tab = Kit.Group("tab").Size(Kit.PageWidth / 2, TabBarHeight).With(
            Kit.Icon(icon, Palette.Brand, 52).Top(32).As(out var selected),
            Kit.Icon(icon, Palette.TextSecondary, 52).Top(32).As(out var unselected),
            Kit.Label(TextStyles.Caption, term).FillWidth(16).Top(90).As(out var label),
            Kit.Plate(Palette.Brand).Size(120, 8).Top().As(out var marker));
        parts = new TabButton(selected.Node, unselected.Node, label, marker.Node);
        return tab.Standard(() => Home.onTab(index));
    }
}
