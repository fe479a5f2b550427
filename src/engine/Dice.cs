namespace Tovrin.Engine;

/// <summary>The main thread's random numbers, seeded by the platform so that a run can be replayed.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Dice.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Stage.Current.Dice.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
