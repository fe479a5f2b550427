/*
 * Leaves a board alone for ten seconds, with a screenshot after eight, until Draw returns nothing,
 * then checks that another move shifts the children of FxLights.
 */
namespace Tovrin.Tests;

public class RestTests
{
    [Fact]
    public void A_board_that_is_left_alone_stops_drawing_and_a_move_stirs_the_lights_again() => Boards.Run(game =>
    {
        game.Open("111 1 22 22");
        game.Move(1, 0);
        game.Run(8);
        game.Screenshot().Dispose();

        game.Run(2);
        Assert.Empty(game.Draw());

        var lights = game.Find<FxLights>().Node.Children;
        // The list fixes the positions now. A bare Select would be evaluated at the comparison and
        // always match.
        var places = lights.Select(light => light.AnchoredPosition).ToList();
        game.Move(2, 4);
        game.Run(1);
        Assert.NotEqual(places, lights.Select(light => light.AnchoredPosition));
    });
}
