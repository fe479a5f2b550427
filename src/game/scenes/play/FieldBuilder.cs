/*
 * Prepares in advance the rows in which a level's tubes can stand, as five blocks that share one
 * field. Block makes the nested layouts and returns its rows, and Build joins these into a single
 * flat array for GameFieldBuilder. It is the position in that array that tells the rows apart.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the field: one block of rows for each way of laying a level out.</summary>
public static class FieldBuilder
{
    private const float Width = Kit.PageWidth - 28;
    private const float WidestTube = 190;

    public static GameField Build()
    {
        var field = Kit.Group("field").Wide(Width).FillHeight(0, 16).With(
            Block(1, out var oneBig).Tall(600).AtY(-24),
            Block(2, out var twoBig).FillHeight(),
            Block(2, out var twoSmall).FillHeight(40),
            Block(3, out var three).FillHeight(),
            Block(1, out var oneSmall).Tall(520));

        // The order is a contract with the component: 0 is the big single row, 1 and 2 the big
        // pair, 3 and 4 the small pair, 5 to 7 the three, and 8 the small single row.
        Node[] holders = [.. oneBig, .. twoBig, .. twoSmall, .. three, .. oneSmall];
        return field.Add(new GameField { builder = field.Add(new GameFieldBuilder { parents = holders }) });
    }

    private static Node Block(int count, out Node[] rows)
    {
        // The spread into an array creates the rows once, so the caller gets the very nodes that
        // are added to the block below.
        rows = [.. Enumerable.Range(0, count).Select(_ =>
            Kit.Group("row").FillWidth().Having(new StackLayout(Axis.Horizontal) { SharesLength = true }))];

        return Kit.Group("rows").FillWidth().With(rows)
            .Having(new StackLayout(Axis.Vertical) { SharesLength = true })
            .Having(new MultilineLayout { WidestItem = WidestTube });
    }
}
