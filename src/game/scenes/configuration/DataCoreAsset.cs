/*
 * Builds the core data from the default remote configuration text and two palette colours.
 */
namespace Tovrin.Scenes;

/// <summary>Fills <see cref="DataCore"/>.</summary>
public static class DataCoreAsset
{
    public static DataCore Build() => new()
    {
        defaultRemoteConfig = Tuning.DefaultRemoteText(),
        color_brand_primary = Palette.Brand,
        color_text_second = Palette.TextSecondary,
    };
}
