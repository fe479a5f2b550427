namespace Tovrin.Art;

/// <summary>Builds a numbered run of pictures once, so that each number always gives the same instance.</summary>
internal static class Series
{
    public static Picture[] Of(int count, float width, float height, Action<SKCanvas, int> paint, float bleed = 0) =>
        Of(count, index => new Picture(width, height, canvas => paint(canvas, index)) { Bleed = bleed });

    public static T[] Of<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
