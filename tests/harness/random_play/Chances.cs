namespace Tovrin.Harness;

/// <summary>Ways of throwing dice.</summary>
internal static class Chances
{
    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
