/*
 * Each test is one call to ContactSheet.Check, which renders the pictures, saves the sheet and
 * then reports the faults together. Pictures are compared only with others in the same call, so
 * moving one to another sheet changes what it must differ from. Paper colours affect the saved
 * sheet alone, as the checks run on transparent tiles.
 */
namespace Tovrin.Tests;

/// <summary>Every picture paints, keeps inside its bleed and differs from the others on its sheet.</summary>
public class PictureTests
{
    /// <summary>
    /// The icons are found by reflection over public static fields of type Picture, so a new one
    /// joins the sheet by itself, while one exposed as a property would not.
    /// </summary>
    [Fact]
    public void IconSheet() =>
        ContactSheet.Check("icons", ContactSheet.Of(typeof(Icons)), scale: 2, paper: Palette.Brand);

    /// <summary>
    /// Sets and thumbs count from 0, colours and emblems from 1. Every set adds its colours, then
    /// its hidden ball and its mark.
    /// </summary>
    [Fact]
    public void BallSheet() => ContactSheet.Check(
        "balls",
        [
            .. Enumerable.Range(0, BallArt.SetCount).SelectMany(set => ContactSheet
                .Of($"set {set} colour", 1, BallArt.ColorCount, color => BallArt.Ball(set, color))
                .Append(($"hidden {set}", BallArt.Hidden(set)))
                .Append(($"mark {set}", BallArt.Mark(set)))),
            .. ContactSheet.Of("emblem", 1, BallArt.ColorCount, BallArt.Emblem),
            .. ContactSheet.Of("thumb", 0, BallArt.SetCount, BallArt.Thumb),
        ],
        scale: 1.2f,
        paper: Palette.Track);

    [Fact]
    public void TubeAndPropSheet() => ContactSheet.Check(
        "props",
        [
            .. ContactSheet.Of("cap", 0, CapArt.Count, CapArt.Cap),
            .. ContactSheet.Of("thumb", 0, CapArt.Count, CapArt.Thumb),
            .. ContactSheet.Of("claim", 0, CapArt.Count, CapArt.Claim),
            .. ContactSheet.Of(typeof(TubeArt)),
            .. ContactSheet.Of(typeof(Props)),
        ],
        paper: Palette.Brand.Lighter(0.7f));

    [Fact]
    public void ProgressSheet() => ContactSheet.Check(
        "progress",
        [
            .. ContactSheet.Of("rank", 1, RankArt.Count, RankArt.Badge),
            .. ContactSheet.Of("chapter", 0, ChapterArt.Count, ChapterArt.Emblem),
            .. ContactSheet.Of("medal", 0, MedalArt.Count, MedalArt.Medal),
        ],
        scale: 1.3f);

    [Fact]
    public void SpotSheet() => ContactSheet.Check(
        "spots",
        [
            .. ContactSheet.Of(typeof(Spots)),
            .. ContactSheet.Of("scene", 0, BackgroundArt.Count, BackgroundArt.Thumb),
        ],
        paper: Palette.Card);

    /// <summary>
    /// The shape is part of the saved name, which keeps the two cases from overwriting each other.
    /// A stretching scene comes out about 281 by 609 pixels in portrait and 560 by 312 when wide,
    /// before margins.
    /// </summary>
    [Theory]
    [InlineData("portrait", 720, 0.39f)]
    [InlineData("wide", 2800, 0.2f)]
    public void BackgroundSheet(string shape, float width, float scale) => ContactSheet.Check(
        "backgrounds-" + shape,
        ContactSheet.Of("scene", 0, BackgroundArt.Count, BackgroundArt.Scene)
            .Concat(ContactSheet.Of(typeof(Backdrops))),
        scale,
        stretchedTo: new SKSize(width, 1560));
}
