namespace Tovrin.Frame;

/// <summary>Counts that play adds to, which stop at the largest number they can hold rather than wrap round.</summary>
public static class Counts
{
    public static int Plus(int count, int added) => int.CreateSaturating((long)count + added);

    public static int Next(int count) => Plus(count, 1);
}
