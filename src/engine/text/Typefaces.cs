namespace Tovrin.Engine;

/// <summary>The weights that the bundled typeface comes in.</summary>
public enum FontWeight { Regular, Medium, SemiBold, Bold, ExtraBold }

/// <summary>The bundled typeface, each weight loaded on first use.</summary>
public static class Typefaces
{
    private static readonly Lazy<SKTypeface>[] Weights =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<SKTypeface>(() => Load(weight)))];

    public static SKTypeface Of(FontWeight weight) => Weights[(int)weight].Value;

    /// <summary>Makes every weight ready before its first use, the heaviest first. Any thread may call this.</summary>
    public static void Preload()
    {
        foreach (var weight in Weights.Reverse())
            FontFace.Of(weight.Value);
    }

    private static SKTypeface Load(FontWeight weight) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf"))
        ?? SKTypeface.Default;
}
