/*
 * Builds pages from the shared pieces of SettingsParts for SettingsBuilder to place in its window.
 * Parts that the window needs to reach leave as an out parameter or as the returned controller.
 * Words known only at run time, such as the app's name, its version or the account name, are left
 * to small components attached to the labels.
 */
using static Tovrin.Scenes.SettingsParts;

namespace Tovrin.Scenes;

/// <summary>Builds the pages that mostly inform: app settings, about, the account and the statistics.</summary>
internal static class InfoPages
{
    private const float FigureHeight = 316;

    public static Node AppSettings(out SettingElementButton account)
    {
        // The folder is a path and not a term to translate, so it is set as text. The tuple
        // assigns from left to right, so Plain is already on when the text arrives.
        var folder = Prose(TextStyles.Caption.In(Palette.Brand));
        (folder.Plain, folder.Text) = (true, App.DataFolder);
        return Page(
            "app settings",
            Emblem(Icons.Settings, Palette.Brand),
            Row(Icons.Account, Palette.Sky, "settings.account")
                .Add(new SettingElementButton { isAccountButton = true }).As(out account),
            Row(Icons.Share, Palette.Go, "settings.share").Add(new ShareButton { shareImage = Props.Logo }),
            Section(
                Prose(TextStyles.Strong, "settings.data"),
                Prose(TextStyles.Caption, "settings.data.text"),
                folder));
    }

    /// <summary>
    /// The list form lets StoreLink add its row or nothing at the end. The terms row uses the same
    /// component as the privacy row, with the flag turned off.
    /// </summary>
    public static Node About() => Page(
        "about",
        [
            Kit.Group("logo").Size(Width, 380).With(Kit.Picture(Props.Logo).Size(280).Bottom(24)),
            Kit.Label(TextStyles.Display.In(Palette.Brand)).Size(Width, 100).Having(new AppNameText()),
            Kit.Row(0).Tall(36).With(
                Kit.Word(TextStyles.Caption, "settings.version"),
                Kit.Word(TextStyles.Caption).As(out var version).Add(new AppVersionText { text = version })),
            Kit.Label(TextStyles.Body, "settings.about.text").Size(Width - 2 * Inset, 150),
            PrivacyRow(),
            Row(Icons.Document, Palette.Sky, "terms.title")
                .Add(new OpenPrivacyPolicyButton { isPrivacyPolicy = false }),
            .. StoreLink(),
        ]);

    /// <summary>
    /// The state is fixed when the page is built. SettingsBuilder calls this twice and registers
    /// the two pages under different ids, so logging in means showing the other page, not changing
    /// this one.
    /// </summary>
    public static Node Account(bool isLogged)
    {
        var avatar = Emblem(Icons.Account, isLogged ? Palette.Go : Palette.Sky);
        if (isLogged)
            avatar.With(CheckMark(84).At(88, -84));
        // The label stays on one line, and its words come from the AccountNameText attached below,
        // which SettingsBuilder later collects from the panel.
        var name = Kit.Label(TextStyles.Headline with { Wraps = false }).Size(Width, 110);
        name.Plain = true;

        return Page(
            "account",
            avatar,
            name.Add(new AccountNameText { text = name }),
            Section(
                Prose(TextStyles.Strong, isLogged ? "account.logged" : "account.guest"),
                Prose(TextStyles.Body, "account.text")),
            PrivacyRow());
    }

    public static StatisticsController Statistics()
    {
        // Two halves and the gap between them add up to Width, so the upper pair lines up with the
        // single card below.
        const float half = (Width - Gap) / 2;
        var page = Page(
            "statistics",
            Emblem(Icons.Statistics, Palette.Go),
            Kit.Row(Gap).Tall(FigureHeight).With(
                Figure(Icons.Play, Palette.Brand, "statistics.played", out var played).Wide(half),
                Figure(Icons.Trophy, Amber, "statistics.won", out var won).Wide(half)),
            Figure(Icons.Star, Palette.Go, "statistics.rate", out var rate).Wide(Width));
        return page.Add(new StatisticsController { totalGamesText = played, gamesWonText = won, winRateText = rate });
    }

    private static OpenPrivacyPolicyButton PrivacyRow() =>
        Row(Icons.Shield, Palette.Go, "privacy.title").Add(new OpenPrivacyPolicyButton { isPrivacyPolicy = true });

    /// <summary>
    /// Yields one row, or nothing when no store address is set, in which case the about page ends
    /// with the terms row.
    /// </summary>
    private static IEnumerable<IElement> StoreLink()
    {
        if (Launcher.Options.StoreAddress is { } store)
        {
            yield return Row(Icons.Star, Amber, "rate.store", Kit.Icon(Icons.Link, Palette.Muted, 36))
                .Add(new OpenLinkButton { link = store });
        }
    }

    /// <summary>
    /// The pieces just fit the height of 316: the icon plate runs from 28 to 108, the number from
    /// 116 to 228, and the caption from 316 - 14 - 72 = 230 to 302. A change to one needs the
    /// others checked.
    /// </summary>
    private static Image Figure(Picture icon, SKColor color, string term, out Label number) =>
        Kit.Card("figure", RowRadius).Tall(FigureHeight).With(
            Kit.Plate(color.Lighter(0.86f), 24).Size(80).Top(28).With(Kit.Icon(icon, color)),
            Kit.Label(TextStyles.Display).FillWidth(Gap).Tall(112).Top(116).As(out number),
            Kit.Label(TextStyles.Body, term).FillWidth(Gap).Tall(72).Bottom(14));
}
