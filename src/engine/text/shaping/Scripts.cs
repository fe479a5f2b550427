namespace Tovrin.Engine;

/// <summary>The writing systems that need a font, a direction or a way of wrapping of their own.</summary>
internal enum Writing { Other, Hebrew, Arabic, Devanagari, Gurmukhi, Hangul, Kana, Han, Emoji }

/// <summary>What a character or a language code says about its writing system.</summary>
internal static class Scripts
{
    public static Writing Of(int codePoint) => codePoint switch
    {
        < 0x0590 => Writing.Other,
        <= 0x05FF or (>= 0xFB1D and <= 0xFB4F) => Writing.Hebrew,
        <= 0x08FF or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => Writing.Arabic,
        // The sentence marks in the Devanagari block are shared by the scripts of India.
        0x0964 or 0x0965 => Writing.Other,
        <= 0x097F => Writing.Devanagari,
        >= 0x0A00 and <= 0x0A7F => Writing.Gurmukhi,
        (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7FF) => Writing.Hangul,
        (>= 0x3040 and <= 0x30FF) or (>= 0xFF66 and <= 0xFF9F) => Writing.Kana,
        (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) => Writing.Han,
        >= 0x20000 and <= 0x3FFFF => Writing.Han,
        >= 0x1F000 and <= 0x1FAFF => Writing.Emoji,
        _ => Writing.Other,
    };

    public static bool IsRightToLeft(string languageCode) => LanguageOf(languageCode) is "he" or "ar" or "fa" or "ur";

    /// <summary>The tag to ask for a font with. Han characters take the forms of the reader's language.</summary>
    public static string FontTag(Writing writing, string languageCode) => writing switch
    {
        Writing.Hebrew => "he",
        Writing.Arabic => "ar",
        Writing.Devanagari => "hi",
        Writing.Gurmukhi => "pa",
        Writing.Hangul => "ko",
        Writing.Kana => "ja",
        Writing.Emoji => "und-Zsye",
        Writing.Han when LanguageOf(languageCode) is not ("ja" or "ko") =>
            IsTraditionalChinese(languageCode) ? "zh-TW" : "zh-CN",
        _ => LanguageOf(languageCode),
    };

    public static string DebianPackage(Writing writing) => writing switch
    {
        Writing.Hangul or Writing.Kana or Writing.Han => "fonts-noto-cjk",
        Writing.Emoji => "fonts-noto-color-emoji",
        _ => "fonts-noto-core",
    };

    private static string LanguageOf(string code) => code.Split('-')[0];

    private static bool IsTraditionalChinese(string code) =>
        code.ToUpperInvariant().Split('-') is ["ZH", "HANT" or "TW" or "HK", ..];
}
