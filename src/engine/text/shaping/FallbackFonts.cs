namespace Tovrin.Engine;

/// <summary>Finds the system's fonts for characters that the bundled typeface lacks.</summary>
internal static class FallbackFonts
{
    private static readonly Dictionary<(string Tag, FontWeight Weight), List<FontFace>> Found = [];
    private static readonly HashSet<int> Unavailable = [];
    private static readonly HashSet<string> AdvisedPackages = [];

    /// <summary>A font that has the character, or null after telling the log what to install.</summary>
    public static FontFace? For(int codePoint, Writing writing, FontWeight weight, string languageCode)
    {
        var tag = Scripts.FontTag(writing, languageCode);
        if (!Found.TryGetValue((tag, weight), out var faces))
            Found[(tag, weight)] = faces = [];

        // Asking the system takes milliseconds, so fonts that it has already named are tried first.
        if (faces.Find(face => face.Has(codePoint)) is { } known)
            return known;
        if (Unavailable.Contains(codePoint))
            return null;

        if (AskSystem(codePoint, weight, tag) is { } match && match.Has(codePoint))
        {
            faces.Add(match);
            return match;
        }

        Unavailable.Add(codePoint);
        var package = Scripts.DebianPackage(writing);
        if (AdvisedPackages.Add(package))
            EngineLog.Warning($"No font has the character U+{codePoint:X4}. On Debian or Ubuntu, install {package}.");
        return null;
    }

    private static FontFace? AskSystem(int codePoint, FontWeight weight, string tag)
    {
        var systemWeight = weight >= FontWeight.SemiBold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal;
        var typeface = SKFontManager.Default.MatchCharacter(
            null, systemWeight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, [tag], codePoint);
        return typeface is null ? null : FontFace.Of(typeface);
    }
}
