namespace Tovrin.Tests;

/// <summary>What is laid over the board stays with the thing it marks when the window changes shape.</summary>
public class ResizeTests
{
    [Fact]
    public void The_first_finger_stays_on_its_tube() => Play.Fresh(game =>
    {
        var board = game.WaitForBoard();
        game.Run(1.1f);
        game.Taps(0);

        AssertFollows(game, game.Find<FingerAnimation>().finger, board.Targets[1].Node);
    });

    [Fact]
    public void The_wand_and_its_finger_stay_on_their_tubes() => Play.Fresh(
        game =>
        {
            var board = game.OpenGame();
            game.Use(HintId.Sink);
            game.Taps(6);

            AssertFollows(game, game.Find<HintFingerAnimation>().finger, board.Targets[7].Node);
            AssertNear(board.gameAddBall.magicWand.Node, board.Targets[6].tubeBallPoints[0]);
        },
        setup => setup.AtLevel(HandMadeLevels.WandTutorial));

    [Fact]
    public void The_stuck_message_stays_in_the_place_of_the_hearts() => Boards.Run(game =>
    {
        RemoteConfig.instance.NoMoreMovePopup = 0;
        game.Open("123 456");
        game.Move(0, 2);
        game.Move(1, 3);
        game.Run(2.2f);

        AssertFollows(game, UiGame.instance.noMoreMoveMessage.Node, UiGame.instance.lives);
    });

    private static void AssertFollows(HeadlessGame game, Node follower, Node mark)
    {
        game.Stage.Viewport.Resize(1600, 900);

        // One whole beat of a pointing finger, which then is back at its mark.
        game.Run(1);
        AssertNear(follower, mark);
    }

    private static void AssertNear(Node follower, Node mark) =>
        Assert.InRange(mark.ToLocal(follower.WorldPosition).Length(), 0, 5);
}
