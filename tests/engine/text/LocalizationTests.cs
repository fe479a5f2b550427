/*
 * Checks term lookup, the fallback to English and the refresh of labels when the language changes.
 * It builds its own surroundings and stage instead of using the shared base class, because the
 * language files are written to a temporary folder that is then passed to the platform as its
 * content folder. xUnit runs the constructor and Dispose around each case.
 */
using Tovrin.Harness;

namespace Tovrin.Engine.Tests;

public sealed class LocalizationTests : IDisposable
{
    private static readonly TextStyle Style = new(40, FontWeight.Bold, SKColors.Black);

    private readonly TemporaryFolder _folder = new();
    private readonly Surroundings _world;
    private readonly Stage _stage;

    public LocalizationTests()
    {
        var locales = Directory.CreateDirectory(Path.Combine(_folder.Path, "locales")).FullName;
        File.WriteAllText(Path.Combine(locales, "en.json"), """{"play": "Play", "shop": "Shop"}""");
        File.WriteAllText(Path.Combine(locales, "de.json"), """{"play": "Spielen"}""");
        // The JSON breaks off in the middle, so this language is known but its file cannot be
        // parsed.
        File.WriteAllText(Path.Combine(locales, "he.json"), """{"play": """);
        _world = new Surroundings(_folder.Path);
        _stage = new Stage(_world.CreatePlatform() with { ContentFolder = _folder.Path });
        Localization.Register("German", "de");
        Localization.Register("Hebrew", "he");
    }

    public void Dispose()
    {
        _stage.Dispose();
        // The stage goes first, then the world, and the folder last, even if disposing the world
        // throws.
        using (_folder)
            _world.Dispose();
    }

    [Fact]
    public void A_term_that_a_language_lacks_comes_from_english_and_is_noted()
    {
        Localization.Language = "German";

        Assert.Equal(["Spielen", "Shop", ""], new[] { "play", "shop", "nothing" }.Select(Localization.Get));
        // A term found only in English is noted as well as one found nowhere. The lookups in the
        // assertion above fill this list, so the order of the two matters.
        Assert.Equal(["nothing", "shop"], Localization.MissingTerms.Order());
    }

    /// <summary>
    /// Hebrew keeps its direction although its file is damaged, because that follows from the
    /// language and not from its terms. A language that was not registered has no such direction.
    /// </summary>
    [Theory]
    [InlineData("Hebrew", true)]
    [InlineData("Klingon", false)]
    public void A_damaged_or_unknown_language_reads_as_english(string language, bool rightToLeft)
    {
        Localization.Language = language;

        Assert.Equal("Play", Localization.Get("play"));
        Assert.Equal(rightToLeft, Localization.IsRightToLeft);
    }

    [Fact]
    public void Sleeping_labels_change_language_before_the_listeners_hear_of_it()
    {
        // None of these nodes is shown, so the labels have to be refreshed without having been
        // woken.
        var byTerm = new Node().Add(new Label(Style) { Term = "play" });
        var composed = new Node().Add(new Label(Style)).Compose(() => $"{Localization.Get("play")} 2");
        var byHand = new Node().Add(new Label(Style) { Text = "Ana" });
        // Overwrites the text by hand, so that only a real refresh from the term can bring back a
        // translation.
        byTerm.Text = "for now";
        string[] heard = [];
        // The texts are read inside the listener, which shows that the labels were updated before
        // it was called.
        Localization.Changed += () => heard = [byTerm.Text, composed.Text, byHand.Text];

        Localization.Language = "German";

        Assert.Equal(["Spielen", "Spielen 2", "Ana"], heard);
    }
}
