/*
 * Lays out the themes page as a preview on top, a track for tabs under it and an area for tiles
 * below that. Page hands the two empty containers to a ThemesController, together with functions
 * that build a tab and a scrolling grid, and the preview's Show as a callback. The three public
 * tile methods share one base tile and differ in picture margin and button component. Cap and
 * background tiles also get a lock cover with its unlocking clip; ball tiles have none.
 */
using static Tovrin.Scenes.SettingsParts;

namespace Tovrin.Scenes;

/// <summary>Builds the themes page, and the tabs and tiles that its controller fills it with.</summary>
public static class ThemesBuilder
{
    private const int Columns = 3;
    /// <summary>
    /// Three tiles and the two gaps between them fill the width exactly: (616 - 2 * 16) / 3 is
    /// about 194.7.
    /// </summary>
    private const float TileSize = (Width - (Columns - 1) * Gap) / Columns;
    private const float TileRadius = 31;
    private const float TabsTop = ThemePreview.Height + 20;
    private const float MarkerSize = 56;

    private static readonly TextStyle TabStyle = TextStyles.Count with { Size = 26, Wraps = true };

    public static ThemesController Page()
    {
        var preview = new ThemePreview();
        // The class name is needed here, because this class's own Page, which takes no arguments,
        // hides the one from the static import. The call picks the overload without a column, so
        // the parts below place themselves by their offsets.
        var page = SettingsParts.Page("themes").With(
            preview.Top(),
            Tabs.Track(Palette.Track.Darker(0.03f), Width).Top(TabsTop).As(out var tabs),
            Kit.Group("tiles").FillWidth().FillHeight(TabsTop + Tabs.Height + 4, Gap).As(out var contents));

        // The templates are passed as methods, not as built nodes, so each call makes a separate
        // tab or grid.
        return page.Add(new ThemesController
        {
            buttonsContainer = tabs,
            contentsContainer = contents,
            buttonTemplate = Tab,
            contentTemplate = TileGrid,
            preview = preview.Show,
        });
    }

    public static BallButton BallTile()
    {
        var tile = Tile(pictureMargin: 18, out var face);
        return tile.Add(new BallButton(face));
    }

    public static CapButton CapTile()
    {
        var tile = Tile(pictureMargin: 10, out var face);
        return tile.Add(new CapButton(face, Cover(tile)));
    }

    public static BackgroundButton BackgroundTile()
    {
        var tile = Tile(pictureMargin: 0, out var face);
        return tile.Add(new BackgroundButton(face, Cover(tile)));
    }

    /// <summary>
    /// The passive back is transparent, so the track shows through a tab that is not chosen.
    /// </summary>
    private static SwitchButton Tab() =>
        Tabs.Tab(Palette.Brand, Kit.Label(TabStyle).As(out var text), out var plate)
            .Clickable()
            .Add(new SwitchButton
            {
                buttonImage = plate,
                text = text,
                activeBackColor = Palette.Brand,
                passiveBackColor = SKColors.Transparent,
                activeTextColor = Palette.TextOnColor,
                passiveTextColor = Palette.TextSecondary,
            });

    private static ScrollView TileGrid()
    {
        var grid = new GridLayout(Columns, new Vector2(TileSize)) { Spacing = new Vector2(Gap), Padding = Gap };
        return Kit.Scroll(Kit.Group("grid").Having(grid)).Fill();
    }

    private static Node Tile(float pictureMargin, out TileFace face)
    {
        // The outline reaches 2 past the tile on each side, and its radius is 2 larger to keep the
        // corners parallel. The check and the ad marker hang on the same corner and would overlap
        // if both were shown.
        var tile = Kit.Card("tile", TileRadius).Size(TileSize).With(
            Kit.Picture(null).Fill(pictureMargin).As(out var picture),
            Kit.Tinted(Surfaces.Outline(TileRadius + 2, 7), Palette.Go).Fill(-2).As(out var border),
            CheckMark(MarkerSize).Top(-8).Right(-8).As(out var check),
            AdMarker().Top(-8).Right(-8).As(out var marker));
        face = new TileFace(picture, check, border.Node, marker);
        return tile.Clickable().Node;
    }

    private static Node AdMarker() =>
        Kit.Plate(Palette.Card).Size(MarkerSize + 16, MarkerSize).Named("ad").With(
            Kit.Plate(Palette.Gold).Fill(4),
            Kit.Icon(Icons.Video, Palette.Text, 36)).Node;

    private static TileLock Cover(Node tile)
    {
        // The level plate is about 166.7 wide. With 96 at most for the word and 8 for the gap,
        // some 62 remain for the number.
        var cover = Kit.Group("lock").Fill().With(
            Kit.Plate(Palette.Track.WithOpacity(0.45f), TileRadius).Fill(),
            Kit.Picture(Props.Padlock).Size(50, 60).Top(-6).Right(-4).As(out var padlock),
            Kit.Plate(Palette.Text.WithOpacity(0.86f)).Size(TileSize - 28, 44).Bottom(12).With(
                Kit.Row(8).FillHeight().With(
                    Kit.Word(TextStyles.Count.OnColor(), "Level", maxWidth: 96),
                    Kit.Word(TextStyles.Count.OnColor()).As(out var level))));
        tile.With(cover);
        // The cover joins the tile after the picture, border and markers, and the clip player sits
        // on the tile itself, so it is not switched off along with the cover at the clip's end.
        return new TileLock(cover, level, tile.Add(new ClipPlayer(Unlocking(cover, padlock.Node))));
    }

    /// <summary>The padlock rattles and swells, and the cover goes up in sparkles.</summary>
    private static Clip Unlocking(Node cover, Node padlock)
    {
        const float seconds = LockableTile.UnlockBeat;
        const float burstsAt = 0.6f;
        // The puff is hung on the cover's parent, since a child of the cover would fade and vanish
        // with it. The parent is looked up when the burst fires, by which time the cover is on its
        // tile.
        return new Clip(LockableTile.LockHash, seconds, Pose)
            .At(burstsAt * seconds, () => cover.Parent!.With(Effects.OneShot(Effects.Puff)))
            .At(seconds, () => cover.IsActive = false);

        void Pose(float time)
        {
            var share = time / seconds;
            padlock.Rattled(share).Scaled(1 + 0.6f * Ease.InQuad(share));
            // The fade begins at the burst: the formula gives 2.5 at the start, 1 at share 0.6,
            // 0.5 at share 0.8 and 0 at the end.
            cover.Opacity = (1 - share) / (1 - burstsAt);
        }
    }
}
