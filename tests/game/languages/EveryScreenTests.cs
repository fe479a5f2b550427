/*
 * Checks texts on the running game's screens in each language. The first test walks one leg of the
 * Tour and hands each stop to a Proofreader, which switches languages and collects faults. The
 * other two look at single places: the country row of the leaderboard, and the start before a
 * language has been chosen.
 */
using Tovrin.Desktop;

namespace Tovrin.Tests;

public class EveryScreenTests
{
    /// <summary>
    /// Each leg is a test case of its own, passed by name and looked up again inside the test.
    /// </summary>
    public static TheoryData<string> Legs => [.. Tour.Legs.Select(leg => leg.Name)];

    [Theory]
    [MemberData(nameof(Legs))]
    public void Every_text_is_translated_drawn_and_inside_its_box(string leg) => Play.Fresh(
        game =>
        {
            var reader = new Proofreader(game);
            Tour.Leg(leg).Walk(game, reader.Read);
            // Asserted once after the whole walk, so that one failure lists all the faults of the
            // leg.
            Assert.False(reader.Faults.Any(), string.Join('\n', reader.Faults));
        },
        setup => Tour.Leg(leg).SetUp(setup));

    [Fact]
    public void Every_country_fits_its_row_in_every_language() => Play.Fresh(
        game =>
        {
            game.OpenLeaderboard();
            game.OpenCountries();
            var label = game.Find<LineCountry>().label;
            Assert.All(Enum.GetNames<LanguageId>(), language =>
            {
                // The language has to be set before NameOf is called, since the name is looked up
                // in the current one.
                Localization.Language = language;
                Assert.All(UiUpdateCountry.COUNTRY_CODES, code =>
                {
                    label.Text = UiUpdateCountry.NameOf(code);
                    Assert.False(label.Overflows || label.HasMissingGlyphs, label.Text);
                });
            });
        },
        setup => setup.WithLeaderboard());

    [Fact]
    public void A_first_start_speaks_the_system_s_language_from_the_consent_form_on() => Play.Fresh(
        game =>
        {
            // The question appears before the game has booted, which is why the setup turns
            // WaitsForBoot off.
            game.RunUntil(() => Director.Find<Question>() != null);
            var accept = game.Find<Question>().Yes;
            Assert.Equal("Zustimmen", accept.Node.Find<Label>()!.Text);

            game.Click(accept);
            game.RunUntil(() => game.HasBooted);
            game.WaitForBoard();
            // Found by its term, because the text depends on the language under test.
            var lesson = game.Find<Label>(label => label.Term == "label.tuto.gameplay.select.tube");
            Assert.StartsWith("Tippe auf ein Röhrchen", lesson.Text);
        },
        setup => (setup.World.Device.Language, setup.World.Device.Region, setup.WaitsForBoot) = ("de-AT", "AT", false));
}
