/*
 * Supplies the game data with the rank limits read from content.
 */
namespace Tovrin.Scenes;

/// <summary>Fills <see cref="DataGame"/>.</summary>
public static class DataGameAsset
{
    public static DataGame Build() => new() { rankLimits = Tuning.RankLimits() };
}
