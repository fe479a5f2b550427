namespace Tovrin.Frame;

/// <summary>The languages that the game speaks. The numbers are saved.</summary>
public enum LanguageId
{
    English, French, Spanish, Italian, German, Portuguese, Polish, Turkish, Hungarian, Greek, Croatian,
    Czech, Hindi, Indonesian, Malay, Russian, Vietnamese, Japanese, Korean, Punjabi, Chinese, Hebrew,
}

/// <summary>Ties each language to its code and to the system languages that start in it.</summary>
public static class Languages
{
    private static readonly string[] Codes =
    [
        "en", "fr", "es", "it", "de", "pt", "pl", "tr", "hu", "el", "hr",
        "cs", "hi", "id", "ms", "ru", "vi", "ja", "ko", "pa", "zh", "he",
    ];

    /// <summary>The name of the language's locale file.</summary>
    public static string Code(this LanguageId language) => Codes[(int)language];

    /// <summary>The language of a first start on a system with this language tag.</summary>
    public static LanguageId OfDevice(string tag) => tag.Split('-', '_')[0].ToLowerInvariant() switch
    {
        "sr" or "bs" => LanguageId.Croatian,
        // These three are only ever the player's own choice.
        "hi" or "ms" or "pa" => LanguageId.English,
        var code => (LanguageId)Math.Max(0, Array.IndexOf(Codes, code)),
    };
}
