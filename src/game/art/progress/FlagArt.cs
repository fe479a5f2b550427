namespace Tovrin.Art;

/// <summary>The countries' flags: the system's colour emoji, or else a badge with the two letters.</summary>
public static class FlagArt
{
    private const float Width = 64;
    private const float Height = 48;
    private const int IndicatorA = 0x1F1E6;

    private static readonly TextStyle Emoji = new(52, FontWeight.Regular, Palette.Text) { Wraps = false };

    /// <summary>The two-letter code of every country and territory, in alphabetical order.</summary>
    public static IReadOnlyList<string> CountryCodes { get; } = """
        AD AE AF AG AI AL AM AO AQ AR AS AT AU AW AX AZ BA BB BD BE BF BG BH BI BJ BL BM BN BO BQ BR BS BT BV BW BY
        BZ CA CC CD CF CG CH CI CK CL CM CN CO CR CU CV CW CX CY CZ DE DJ DK DM DO DZ EC EE EG EH ER ES ET FI FJ FK
        FM FO FR GA GB GD GE GF GG GH GI GL GM GN GP GQ GR GS GT GU GW GY HK HM HN HR HT HU ID IE IL IM IN IO IQ IR
        IS IT JE JM JO JP KE KG KH KI KM KN KP KR KW KY KZ LA LB LC LI LK LR LS LT LU LV LY MA MC MD ME MF MG MH MK
        ML MM MN MO MP MQ MR MS MT MU MV MW MX MY MZ NA NC NE NF NG NI NL NO NP NR NU NZ OM PA PE PF PG PH PK PL PM
        PN PR PS PT PW PY QA RE RO RS RU RW SA SB SC SD SE SG SH SI SJ SK SL SM SN SO SR SS ST SV SX SY SZ TC TD TF
        TG TH TJ TK TL TM TN TO TR TT TV TW TZ UA UG UM US UY UZ VA VC VE VG VI VN VU WF WS YE YT ZA ZM ZW
        """.Split([' ', '\n'], StringSplitOptions.TrimEntries);

    /// <summary>Each flag under its country's code.</summary>
    public static Atlas Atlas { get; } = new(CountryCodes.Select(code => (code, Of(code))));

    private static Picture Of(string code) => new(Width, Height, canvas => Paint(canvas, code)) { Bleed = 4 };

    private static void Paint(SKCanvas canvas, string code)
    {
        var box = SKRect.Create(Width, Height);
        var indicators = string.Concat(code.Select(letter => char.ConvertFromUtf32(IndicatorA + letter - 'A')));
        var flag = Lay(indicators);

        // The emoji font of Windows has no flags, and other fonts without them set the two indicators side by side.
        if (!flag.HasMissingGlyphs && flag.Size.X < Lay(indicators[..2]).Size.X * 1.5f && !OperatingSystem.IsWindows())
        {
            flag.Draw(canvas, box, new TextInk(SKColors.White));
            return;
        }

        canvas.Box(box, 10, Palette.Track);
        canvas.Lettering(code, Width / 2, Height / 2, 26, Palette.TextSecondary);
    }

    private static TextBlock Lay(string text) => new(text, Emoji, new Vector2(float.PositiveInfinity), plain: true);
}
