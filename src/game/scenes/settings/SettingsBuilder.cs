/*
 * Builds all the settings pages at once in a single panel, and hands the window and its
 * SettingsElementController what they need to switch between them. The table of pages drives the
 * rest: headings, panel content and the controller's lists are all derived from it by SettingID.
 * Rows and back buttons only carry the id of the page they lead to. The window's lists are
 * gathered by searching the panel, so they must be made after the pages are in it.
 */
using static Tovrin.Scenes.SettingsParts;

namespace Tovrin.Scenes;

/// <summary>Builds the settings window: a panel with a head, and the pages that take turns under it.</summary>
public static class SettingsBuilder
{
    /// <summary>
    /// The knob's centre moves this far to each side. Its edge then reaches 20 + 22 = 42 of the
    /// track's half width of 48, leaving 6, the same as above and below it.
    /// </summary>
    private const float ToggleTravel = 20;

    public static SettingsWindow Build()
    {
        // Kept in variables because they are used twice, as page content and as controllers for
        // the window.
        var themes = ThemesBuilder.Page();
        var statistics = InfoPages.Statistics();
        (SettingID Id, string Title, IElement Content)[] pages =
        [
            (SettingID.Settings, "settings.title", MainPage(out var howToPlay)),
            (SettingID.AppSettings, "settings.app", InfoPages.AppSettings(out var account)),
            (SettingID.AboutGame, "settings.about", InfoPages.About()),
            (SettingID.Language, "settings.language", LanguagePage.Build()),
            (SettingID.AccountLogin, "settings.account", InfoPages.Account(isLogged: false)),
            (SettingID.AccountLogged, "settings.account", InfoPages.Account(isLogged: true)),
            (SettingID.Statistics, "settings.statistics", statistics),
            (SettingID.Themes, "settings.themes", themes),
        ];

        // Ids must be unique, as ToDictionary throws on a repeated key. The two account pages
        // share a title term but still get a heading each. Headings start inactive, so one shows
        // only once it is switched on.
        var headings = pages.ToDictionary(page => page.Id, page => Heading(page.Title).Inactive().Node);
        // The two back buttons sit on the same spot. The themes page has its own so that the
        // controller can handle it apart from the others.
        var panel = Panel().With(pages.Select(page => page.Content)).With(headings.Values).With(
            BackButton().As(out var back),
            BackButton().As(out var backFromThemes),
            HeadButton(Icons.Close).Named("done").Right(Inset).Add(new DoneButton()).As(out var done));

        // Lists the nodes that belong to each page. The main page has no back button, Themes
        // brings its own, and the rest share one, so Language maps to its page and back. A new
        // page falls into the last case by itself.
        var controller = panel.Add(new SettingsElementController
        {
            settingsElements = pages.ToDictionary(page => page.Id, page => page.Id switch
            {
                SettingID.Settings => new[] { page.Content.Node },
                SettingID.Themes => [page.Content.Node, backFromThemes.Node],
                _ => [page.Content.Node, back.Node],
            }),
            titlesDictionary = headings,
            doneButton = done,
            customizationBackButton = backFromThemes.Node,
            settingElementButton = back,
        });

        // Each search is copied into an array here, so a toggle or language button added to the
        // panel later would be missing from the window's lists.
        return Dialogs.Popup("settings", panel).Add(new SettingsWindow
        {
            elementController = controller,
            doneButton = done,
            toggles = [.. panel.FindAll<SettingsToggle>()],
            localizationButtons = [.. panel.FindAll<LocalizationButton>()],
            howToPlaySettingsButton = howToPlay,
            themesController = themes,
            statisticsController = statistics,
            openPrivacyPolicyButton = [.. panel.FindAll<OpenPrivacyPolicyButton>()],
            accountButton = account,
            accountNames = [.. panel.FindAll<AccountNameText>()],
        });
    }

    private static Node MainPage(out HowToPlaySettingsButton howToPlay) => Page(
        "main",
        Toggle(SettingBoolId.Music, Icons.Music, "settings.music"),
        Toggle(SettingBoolId.Sound, Icons.Sound, "settings.sound"),
        Toggle(SettingBoolId.Vibration, Icons.Vibration, "settings.vibration"),
        Divider(),
        Row(Icons.Palette, Palette.Alert, "settings.themes").LeadingTo(SettingID.Themes),
        Row(Icons.Language, Palette.Sky, "settings.language").LeadingTo(SettingID.Language),
        Row(Icons.Statistics, Palette.Go, "settings.statistics").LeadingTo(SettingID.Statistics),
        Row(Icons.Help, Amber, "label.how.to.play")
            .Add(new HowToPlaySettingsButton()).As(out howToPlay),
        Divider(),
        Row(Icons.Settings, Palette.TextSecondary, "settings.app").LeadingTo(SettingID.AppSettings),
        Row(Icons.Info, Palette.TextSecondary, "settings.about").LeadingTo(SettingID.AboutGame));

    private static SettingsToggle Toggle(SettingBoolId id, Picture icon, string term)
    {
        // The track goes to the component as the background to recolour. It starts in the passive
        // colour with the knob in the middle, so the component has to set the real state.
        var track = Kit.Plate(Palette.Muted).Size(96, 56)
            .With(Kit.Card("knob", Surfaces.Round).Size(44).As(out var knob));
        return Row(icon, Palette.Brand, term, track).Add(new SettingsToggle
        {
            boolId = id,
            toggleImage = knob,
            toggleBackground = track,
            activePosition = new Vector2(ToggleTravel, 0),
            passivePosition = new Vector2(-ToggleTravel, 0),
            activeColor = Palette.Go,
            passiveColor = Palette.Muted,
        });
    }

    /// <summary>
    /// An empty node that only adds height between groups of rows; it draws no line.
    /// </summary>
    private static Node Divider() => Kit.Group("divider").Tall(Gap);

    /// <summary>
    /// Leads to the main page whatever page is open, so no trail of visited pages is kept. It
    /// starts inactive because the main page has no use for it.
    /// </summary>
    private static SettingElementButton BackButton() =>
        HeadButton(Icons.Back).Named("back").Left(Inset).Inactive().LeadingTo(SettingID.Settings);

    /// <summary>
    /// Returns the new component and not the button, so it has to come last in a chain of button
    /// calls.
    /// </summary>
    private static SettingElementButton LeadingTo(this Button button, SettingID page) =>
        button.Add(new SettingElementButton { show = page });
}
