namespace Tovrin.Harness;

/// <summary>Ways of throwing dice.</summary>
public static class Chances
{
    /// <summary>Seeds that lie next to each other would otherwise begin with much the same throws.</summary>
    public static Random DiceFor(int seed) =>
        new(BitConverter.ToInt32(System.Security.Cryptography.SHA256.HashData(BitConverter.GetBytes(seed))));

    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
