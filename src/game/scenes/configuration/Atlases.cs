namespace Tovrin.Scenes;

/// <summary>Gathers numbered pictures into atlases.</summary>
internal static class Atlases
{
    /// <summary>An atlas whose names are a prefix and each picture's number.</summary>
    public static Atlas Numbered(string prefix, int count, Func<int, Picture> picture, int first = 0) =>
        new(Enumerable.Range(first, count).Select(number => (prefix + number, picture(number))));
}
