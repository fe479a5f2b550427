namespace Tovrin.Art;

/// <summary>The countries' flags: the system's colour emoji, or else a badge with the two letters.</summary>
public static class FlagArt
{
    private const float Width = 64;
    private const float Height = 48;
    private const int IndicatorA = 0x1F1E6;

    private static readonly TextStyle Emoji = new(52, FontWeight.Regular, Palette.Text) { Wraps = false };

    /// <summary>The two-letter code of every country and territory, in lower case and alphabetical order.</summary>
    public static IReadOnlyList<string> CountryCodes { get; } = """
        ad ae af ag ai al am ao aq ar as at au aw ax az ba bb bd be bf bg bh bi bj bl bm bn bo bq br bs bt bv bw by
        bz ca cc cd cf cg ch ci ck cl cm cn co cr cu cv cw cx cy cz de dj dk dm do dz ec ee eg eh er es et fi fj fk
        fm fo fr ga gb gd ge gf gg gh gi gl gm gn gp gq gr gs gt gu gw gy hk hm hn hr ht hu id ie il im in io iq ir
        is it je jm jo jp ke kg kh ki km kn kp kr kw ky kz la lb lc li lk lr ls lt lu lv ly ma mc md me mf mg mh mk
        ml mm mn mo mp mq mr ms mt mu mv mw mx my mz na nc ne nf ng ni nl no np nr nu nz om pa pe pf pg ph pk pl pm
        pn pr ps pt pw py qa re ro rs ru rw sa sb sc sd se sg sh si sj sk sl sm sn so sr ss st sv sx sy sz tc td tf
        tg th tj tk tl tm tn to tr tt tv tw tz ua ug um us uy uz va vc ve vg vi vn vu wf ws ye yt za zm zw
        """.Split([' ', '\n'], StringSplitOptions.TrimEntries);

    /// <summary>Each flag under its country's code.</summary>
    public static Atlas Atlas { get; } = new(CountryCodes.Select(code => (code, Of(code))));

    private static Picture Of(string code) => new(Width, Height, canvas => Paint(canvas, code)) { Bleed = 4 };

    private static void Paint(SKCanvas canvas, string code)
    {
        var box = SKRect.Create(Width, Height);
        var indicators = string.Concat(code.Select(letter => char.ConvertFromUtf32(IndicatorA + letter - 'a')));
        var flag = Lay(indicators);

        // The emoji font of Windows has no flags, and other fonts without them set the two indicators side by side.
        if (!flag.HasMissingGlyphs && flag.Size.X < Lay(indicators[..2]).Size.X * 1.5f && !OperatingSystem.IsWindows())
        {
            flag.Draw(canvas, box, new TextInk(SKColors.White));
            return;
        }

        canvas.Box(box, 10, Palette.Track);
        canvas.Lettering(code.ToUpperInvariant(), Width / 2, Height / 2, 26, Palette.TextSecondary);
    }

    private static TextBlock Lay(string text) => new(text, Emoji, new Vector2(float.PositiveInfinity), plain: true);
}
