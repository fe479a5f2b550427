/*
 * Tests the settings window: moving between its pages, its switches and languages, its documents,
 * sharing and statistics. Pages form a tree that the back key climbs one step at a time, and
 * currentSettingId tells which page is open. Scripts reach a page with TurnTo or a real click,
 * then compare that value or the visible controls. Settings that must last are checked by a second
 * run on the same folder.
 */
namespace Tovrin.Tests;

public class SettingsWindowTests
{
    private const string Store = "https://store.test/tovrin";

    private static IUIFactory Windows => Primary.instance.uiFactory;

    private static SettingsData Settings => AllServices.Container.Single<IPersistentProgressService>().Settings;

    [Fact]
    public void Every_page_opens_and_the_back_key_climbs_out_of_it() => Play.Fresh(
        game =>
        {
            // Home has to accept input first, or the click on the settings button would be lost.
            game.RunUntil(() => UiHome.instance.interactable);
            game.Click<StandardButton>(button => button.Node.Name == "settings");
            var window = game.Find<SettingsWindow>();
            var pages = window.elementController;
            game.Run(1);
            game.SaveScreen("settings");

            foreach (var page in new[] { SettingID.Language, SettingID.Statistics, SettingID.AboutGame })
            {
                game.TurnTo(page);
                game.SaveScreen($"settings-{page}".ToLowerInvariant());
                // Single also fails when the title of the page just left is still showing.
                Assert.Equal(page, pages.titlesDictionary.Single(title => title.Value.IsLive).Key);
                game.Back();
                Assert.Equal(SettingID.Settings, pages.currentSettingId);
            }

            game.TurnTo(SettingID.AppSettings);
            foreach (var page in new[] { SettingID.AccountLogin, SettingID.AccountLogged })
            {
                // The account button picks its page by this flag, so it is set before the click.
                Settings.AccountData.IsLogged = page == SettingID.AccountLogged;
                game.Click(window.accountButton);
                game.Run(0.5f);
                game.SaveScreen($"settings-{page}".ToLowerInvariant());
                Assert.Equal(page, pages.currentSettingId);
                Assert.Equal("Guest", game.Find<AccountNameText>().text.Text);
                game.Back();
                // Account pages sit one level deeper, so back leads to the app settings and not to
                // the main page.
                Assert.Equal(SettingID.AppSettings, pages.currentSettingId);
            }

            // Two steps remain from here: the first returns to the main page, the second closes
            // the window.
            game.Back();
            game.Back();
            game.RunUntil(() => !window.Node.IsLive);
            Assert.Equal((WindowId.Menu, WindowId.None), (Windows.CurrentWindow, Windows.CurrentPopup));
        },
        setup => setup.AtLevel(5));

    [Fact]
    public void The_themes_have_a_back_button_only_when_reached_through_the_main_page() => Play.Fresh(
        game =>
        {
            var window = game.OpenSettings(onThemes: true);
            var pages = window.elementController;
            Assert.Equal(SettingID.Themes, pages.currentSettingId);
            // Opened straight on the themes, the window has no main page behind it, so back closes
            // it instead of turning a page.
            Assert.False(pages.customizationBackButton.IsLive);
            Assert.True(game.CanTap(window.doneButton));
            game.Back();
            game.RunUntil(() => !window.Node.IsLive);

            // The same page reached through the main page does have somewhere to return to, so the
            // button appears, and it goes away again once used.
            Windows.Show(WindowId.Settings);
            game.TurnTo(SettingID.Themes);
            game.Click(pages.customizationBackButton);
            Assert.Equal(SettingID.Settings, pages.currentSettingId);
            Assert.False(pages.customizationBackButton.IsLive);
            Assert.True(game.CanTap(window.doneButton));
        },
        setup => setup.AtLevel(5));

    [Fact]
    public void A_double_click_on_the_language_row_chooses_no_language() => Play.Fresh(
        game =>
        {
            game.OpenSettings();
            var row = game.PlaceOf(game.Find<SettingElementButton>(button => button.show == SettingID.Language));
            // A point on the row, 80 units left of its place, which lies over a language cell once
            // the language page has opened.
            var overACell = row - new Vector2(80, 0);
            game.Tap(overACell);
            // Short enough for the second tap to count as part of a double click; it must not fall
            // through to the cell.
            game.Run(0.15f);
            game.Tap(overACell);
            Assert.Equal("English", Localization.Language);

            game.Run(0.5f);
            // The same point after a pause does choose a language, which proves that a cell was
            // under the earlier tap too.
            game.Tap(overACell);
            Assert.NotEqual("English", Localization.Language);
        },
        setup => setup.AtLevel(5));

    [Fact]
    public void Switches_and_the_language_take_effect_at_once_and_outlast_a_restart()
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                // Two choices must give two announcements, one for each, with the last choice in
                // force.
                var announcements = 0;
                LocalizationButton.OnLocalize += () => announcements++;
                game.ChooseLanguage(LanguageId.German);
                game.ChooseLanguage(LanguageId.Hebrew);
                Assert.Equal(("he", 2), (Localization.Code, announcements));

                var window = game.OpenSettings();
                game.Click<SettingsToggle>(toggle => toggle.boolId == SettingBoolId.Music);
                game.Run(0.5f);
                AssertHebrewWithoutMusic(window);

                // Each name keeps the forms and the direction of its own language.
                Assert.All(window.localizationButtons, button =>
                    Assert.Equal(button.languageId.Code(), button.Node.Find<Label>()!.LanguageCode));
            },
            setup => setup.AtLevel(5));

        // The new run sets nothing up, so whatever it finds was read from the folder.
        Play.In(folder, game =>
        {
            var window = game.OpenSettings();
            AssertHebrewWithoutMusic(window);
            game.TurnTo(SettingID.Language);
            game.Click<LocalizationButton>(button => button.languageId == LanguageId.English);
            // Going back from Hebrew to English must turn every aligned text to the left again,
            // not just new ones.
            Assert.All(window.Node.FindAll<TextAligner>(), aligner => Assert.Equal(TextAlign.Left, aligner.text.Align));
        });

        static void AssertHebrewWithoutMusic(SettingsWindow window)
        {
            Assert.Equal((false, true, true), (Settings.Music, Settings.Sound, Settings.Vibration));
            // A knob right of the centre means on, so the positions must repeat the three values
            // above, in the order music, sound, vibration.
            var knobsOnTheRight = window.toggles.Select(toggle => toggle.toggleImage.Node.LocalPosition.X > 0);
            Assert.Equal([false, true, true], knobsOnTheRight);
            // Single requires exactly one ticked language, so a tick left on an earlier choice
            // would fail.
            var chosen = window.localizationButtons.Single(button => button.checkMark.IsActive);
            Assert.Equal(LanguageId.Hebrew, chosen.languageId);
            Assert.Equal(TextAlign.Right, window.toggles[0].Node.Find<Label>()!.Align);
        }
    }

    [Fact]
    public void A_document_returns_to_its_page_and_its_button_recovers_when_the_page_is_left() => Play.Fresh(
        game =>
        {
            var documents = game.Find<OfflinePrivacy>();
            var window = game.OpenSettings();
            // The privacy document comes twice, with its page left in between, to show that a
            // button already used works again.
            foreach (var isPrivacy in new[] { true, false, true })
            {
                game.TurnTo(SettingID.AboutGame);
                game.Click<OpenPrivacyPolicyButton>(button => button.isPrivacyPolicy == isPrivacy);
                game.Run(0.6f);
                Assert.Equal((isPrivacy, !isPrivacy), (documents.privacy.IsLive, documents.terms.IsLive));
                game.SaveScreen(isPrivacy ? "privacy" : "terms");
                game.Back();
                game.RunUntil(() => !documents.Node.IsLive);
                // The first back closes just the document and leaves the settings open; the next
                // one leaves the page.
                Assert.Equal(WindowId.Settings, Windows.CurrentPopup);
                game.Back();
                Assert.Equal(SettingID.Settings, window.elementController.currentSettingId);
            }
        },
        setup => setup.AtLevel(5));

    /// <summary>
    /// Without a store the shared text ends after the invitation, and no link may be opened; with
    /// one, the address follows on a line of its own.
    /// </summary>
    [Theory]
    [InlineData(null, "Hi, my friend!\nPlay Tovrin now!")]
    [InlineData(Store, "Hi, my friend!\nPlay Tovrin now!\n" + Store)]
    public void An_address_is_shared_and_offered_only_when_there_is_a_store(string? store, string shared) => Play.Fresh(
        game =>
        {
            var window = game.OpenSettings();
            game.TurnTo(SettingID.AppSettings);
            game.Click<ShareButton>();
            game.Run(0.5f);
            game.SaveScreen("settings-shared");
            Assert.Equal(shared, game.World.Device.Clipboard);
            Assert.Contains(Director.FindAll<Label>(), label => label.Text == "Copied");

            game.Back();
            game.TurnTo(SettingID.AboutGame);
            // Clicks whatever link buttons the window has, so a stray one that opened something
            // would show up in the list below.
            window.Node.FindAll<OpenLinkButton>().ForEach(game.Click);
            Assert.Equal(store == null ? [] : [store], game.World.Device.OpenedLinks);
        },
        setup => setup.AtLevel(5).Options = setup.Options with { StoreAddress = store });

    /// <summary>
    /// 1 of 8 is 12.5 and goes down to the even 12, while 3 of 8 is 37.5 and goes up to the even
    /// 38. No games played gives a bare 0 without a percent sign, which also avoids dividing by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(0, 4, "0%")]
    [InlineData(1, 3, "33%")]
    [InlineData(1, 8, "12%")]
    [InlineData(3, 8, "38%")]
    public void The_win_rate_rounds_halves_to_even(int won, int played, string shown) =>
        Assert.Equal(shown, StatisticsController.WinRate(won, played));

    /// <summary>
    /// Stored wins above the games played are cut down to them: 3000 of 30 shows as 30 and 100%.
    /// The second case shows that plausible figures pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(30, 3000, "30", "100%")]
    [InlineData(8, 3, "3", "38%")]
    public void The_statistics_never_count_more_games_won_than_played(int played, int won, string wins, string rate) =>
        Play.Fresh(
            game =>
            {
                game.OpenSettings();
                game.TurnTo(SettingID.Statistics);
                var statistics = game.Find<StatisticsController>();
                var shown = (statistics.totalGamesText.Text, statistics.gamesWonText.Text, statistics.winRateText.Text);
                Assert.Equal(($"{played}", wins, rate), shown);
            },
            setup =>
            {
                // Both counters are written to the stored preferences before the game starts,
                // since play could not produce such a mismatch.
                setup.AtLevel(5).Preferences["TotalGames"] = played;
                setup.Preferences["GamesWon"] = won;
            });
}
