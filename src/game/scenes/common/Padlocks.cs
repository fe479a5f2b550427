namespace Tovrin.Scenes;

/// <summary>How every padlock behaves just before it gives way.</summary>
public static class Padlocks
{
    private const float RattleDegrees = 16;
    private const int Rattles = 3;

    /// <summary>Poses a padlock at a share of its rattle. It stands upright at both ends.</summary>
    public static T Rattled<T>(this T padlock, float share) where T : IElement =>
        padlock.Turned(RattleDegrees * MathF.Sin(share * Rattles * MathF.Tau));
}
