using System.Text.RegularExpressions;

namespace Tovrin.Tests;

/// <summary>Reads whatever is on screen in every language, and notes what a player would find wrong.</summary>
internal sealed partial class Proofreader(HeadlessGame game)
{
    private const float Slack = 1;

    /// <summary>The screens and languages whose pictures are kept for a person to look at.</summary>
    private static readonly string[] PicturedStops = ["home", "play", "win", "calendar", "leaderboard", "settings"];

    private static readonly LanguageId[] PicturedLanguages =
        [LanguageId.German, LanguageId.Russian, LanguageId.Japanese, LanguageId.Hindi, LanguageId.Hebrew];

    private readonly Dictionary<string, string> _firstStopOf = [];

    public IEnumerable<string> Faults => _firstStopOf.Select(fault => $"{fault.Value}: {fault.Key}");

    public void Read(string stop, Action? showAgain)
    {
        // A badge may hang over the edge of its card on purpose. English shows what is meant to be inside.
        var enclosed = Labels().Where(IsOnItsPlate).ToHashSet();
        foreach (var language in Enum.GetValues<LanguageId>().Reverse())
        {
            Choose(language);
            showAgain?.Invoke();
            game.Step();
            foreach (var term in Localization.MissingTerms)
                _firstStopOf.TryAdd($"{language} lacks the term {term}", stop);
            foreach (var label in Labels())
            {
                if (FaultOf(label, language, enclosed.Contains(label)) is { } fault)
                    _firstStopOf.TryAdd($"{language} \"{label.Text}\" {fault}", stop);
            }

            if (PicturedStops.Contains(stop) && PicturedLanguages.Contains(language))
                game.SaveScreen($"{language.Code()}-{stop}");
        }
    }

    private static IEnumerable<Label> Labels() =>
        Director.FindAll<Label>().Where(label => label.Node.IsLive && label.Text.Length > 0);

    /// <summary>Does what a click in the language list does, open or not. The splash has no such list yet.</summary>
    private static void Choose(LanguageId language)
    {
        if (Director.FindAll<LocalizationButton>().FirstOrDefault(row => row.languageId == language) is not { } listed)
        {
            Localization.Language = language.ToString();
            return;
        }

        listed.Initialize(Primary.instance.progressService, Primary.instance.saveLoadService);
        listed.Click();
    }

    private static string? FaultOf(Label label, LanguageId language, bool belongsOnPlate) => label switch
    {
        { HasMissingGlyphs: true } => "has a character that no font can draw",
        { Overflows: true } => "does not fit its box",
        { Plain: false, Block.SplitsWord: true } => "breaks in the middle of a word",
        _ when belongsOnPlate && !IsOnItsPlate(label) => "reaches beyond its plate",
        _ when language == LanguageId.Russian && IsUntranslated(label) => "is not translated",
        _ => null,
    };

    /// <summary>In Russian, Latin letters give away a text that is written in code or was left behind.</summary>
    private static bool IsUntranslated(Label label) =>
        !label.Plain && label.LanguageCode == Localization.Code
        && LatinWord().IsMatch(NamesAndTags().Replace(label.Text, ""));

    /// <summary>A label that grows with its text never overflows, but can outgrow the plate behind it.</summary>
    private static bool IsOnItsPlate(Label label)
    {
        if (label.Node.FindAbove<Image>() is not { } plate
            || label.Node.FindAbove<ScrollView>()?.Node.IsWithin(plate.Node) == true)
            return true;
        var (inner, outer) = (label.Node.WorldRect, plate.Node.WorldRect);
        return inner.Min.X >= outer.Min.X - Slack && inner.Max.X <= outer.Max.X + Slack
            && inner.Min.Y >= outer.Min.Y - Slack && inner.Max.Y <= outer.Max.Y + Slack;
    }

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWord();

    [GeneratedRegex(@"<[^>]+>|Tovrin|settings\.json")]
    private static partial Regex NamesAndTags();
}
