/*
 * Checks when the consent form appears, what its answer allows and how the country is found. The
 * game's start waits for the answer, so tests that expect the form turn off WaitsForBoot and run
 * the game themselves. AssertCollects then tests the outcome on analytics, crash reports and the
 * stored choice together.
 */
using Tovrin.Desktop;

namespace Tovrin.Tests;

public class ConsentTests
{
    [Theory]
    [InlineData("accept", true)]
    [InlineData("decline", false)]
    [InlineData("back", false)]
    public void In_Germany_the_form_is_shown_once_and_its_answer_rules_collection(string answer, bool collects)
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                // Even after 15 seconds the main scene must not load, because nothing may go on
                // before the answer.
                game.Run(15);
                Assert.False(Director.IsLoaded(Constants.MainSceneName));
                game.SaveScreen("consent");
                var form = game.Find<Question>();
                // Leaving the form with back counts as a refusal.
                if (answer == "back")
                    game.Back();
                else
                    game.Click(answer == "accept" ? form.Yes : form.No);
                game.RunUntil(() => game.HasBooted);
                AssertCollects(game, collects);
            },
            setup => (setup.World.Device.Region, setup.WaitsForBoot) = ("DE", false));

        // The country is kept too: the second run's device says that it is in the United States.
        Play.In(folder, game => AssertCollects(game, collects));
    }

    /// <summary>
    /// The SIM's country goes before the device's region and may be in small letters: DE with "us"
    /// gets no form, US with "gb" does. With neither known, or with google_cmp off, the game starts
    /// without asking.
    /// </summary>
    [Theory]
    [InlineData("US", "", "true", false)]
    [InlineData("", "", "true", false)]
    [InlineData("DE", "", "false", false)]
    [InlineData("DE", "us", "true", false)]
    [InlineData("US", "gb", "true", true)]
    public void The_form_is_for_GDPR_countries_with_the_platform_on(string region, string sim, string on, bool asks) =>
        Play.Fresh(
            game =>
            {
                game.Run(3);
                Assert.Equal(asks, Director.Find<Question>() != null);
                // The first events wait for the form, so app_open is there exactly when nothing
                // was asked.
                Assert.Equal(!asks, game.EventNames().Contains("app_open"));
            },
            setup =>
            {
                (setup.World.Device.Region, setup.World.Device.SimCountry) = (region, sim);
                setup.WithRemoteValues(("google_cmp", on)).WaitsForBoot = false;
            });

    /// <summary>
    /// One value is the right code in small letters, the other a country's name. Either way the
    /// form must appear and the stored value must end as "DE".
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("Germany")]
    public void A_stored_country_that_is_no_code_in_capitals_is_read_as_one(string stored) => Play.Fresh(
        game =>
        {
            game.Run(3);
            Assert.NotNull(Director.Find<Question>());
            Assert.Equal("DE", Preferences.GetString("RegionManager_CountryCode"));
        },
        setup =>
        {
            (setup.World.Device.Region, setup.Preferences["RegionManager_CountryCode"]) = ("DE", stored);
            setup.WaitsForBoot = false;
        });

    /// <summary>
    /// The broken form either throws or fails without an exception. The game has to start in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_form_decides_nothing_and_the_game_starts(bool throws) => Play.Fresh(
        game =>
        {
            // With no answer nothing is collected, and no choice is stored that the player did not
            // make.
            Assert.Empty(game.EventNames().Concat(game.EventNames("attribution")));
            Assert.False(Preferences.Has("GDPR_Consent"));
        },
        setup =>
        {
            setup.World.Device.Region = "FR";
            setup.Services = local => local with { Consent = new BrokenConsent(throws) };
        });

    private static void AssertCollects(HeadlessGame game, bool collects)
    {
        // An error and an event are made first, so an empty journal can only mean that collection
        // is off. All three signs must agree.
        game.World.Log.Expect("A test error");
        EngineLog.Error("A test error");
        KelvoManager.LogAnalyticsEvent("probe");
        Assert.Equal(
            (collects, collects, collects),
            (game.EventNames().Count > 0, game.Journal("crashes").Count > 0, Preferences.GetInt("GDPR_Consent") == 1));
    }
}
