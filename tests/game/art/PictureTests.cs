namespace Tovrin.Game.Tests;

public class PictureTests
{
    [Fact]
    public void IconsAreDistinctAndStayInBounds() =>
        ContactSheet.Check("icons", ContactSheet.Of(typeof(Icons)), scale: 2, paper: Palette.Brand);
}
