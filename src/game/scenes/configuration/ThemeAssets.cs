/*
 * Registers the data of skin 0 and of the backgrounds under the keys that Theme's ids and
 * ManagerAsset.DataSuffix form. Register has to run before a theme is loaded by one of these keys.
 */
namespace Tovrin.Scenes;

/// <summary>The skin and the backgrounds that <see cref="Theme"/> loads by id.</summary>
public static class ThemeAssets
{
    public static void Register()
    {
        Assets.Register(Theme.uiId(0) + ManagerAsset.DataSuffix, Skin);
        // The loop variable is new in each round, so each factory keeps its own index.
        foreach (var index in Enumerable.Range(0, BackgroundArt.Count))
            Assets.Register(Theme.backgroundId(index) + ManagerAsset.DataSuffix, () => Scenery(index));
    }

    private static DataThemeUi Skin() => new()
    {
        atlas = Atlases.Numbered("chapter-", ChapterArt.Count, ChapterArt.Emblem),
        colorTextGeneral = Palette.Text,
        colorTab = Palette.Card,
        colorsChapter = [.. ChapterArt.Colors],
        colorsChapterLocked = Palette.TextSecondary,
        fontMediumDarkGlowWarm = Palette.Card,
    };

    private static DataThemeBg Scenery(int index) =>
        new() { colorBg = BackgroundArt.Color(index), spriteImage = BackgroundArt.Scene(index) };
}
