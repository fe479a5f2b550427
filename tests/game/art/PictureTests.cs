namespace Tovrin.Game.Tests;

/// <summary>Every picture paints, keeps inside its bleed and differs from the others on its sheet.</summary>
public class PictureTests
{
    [Fact]
    public void IconSheet() =>
        ContactSheet.Check("icons", ContactSheet.Of(typeof(Icons)), scale: 2, paper: Palette.Brand);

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
}
