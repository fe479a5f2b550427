/*
 * Opens the development page in a tall and in a wide viewport, taps a button and scrolls to the
 * end.
 */
namespace Tovrin.Tests;

public class KitPageTests
{
    [Theory]
    [InlineData(540, 1170)]
    [InlineData(1600, 900)]
    public void The_kit_answers_to_clicks_and_the_wheel(int width, int height) => Play.OnBareStage((stage, _) =>
    {
        Viewport.Main.Resize(width, height);
        Director.Register(DevelopmentScene.Name, DevelopmentScene.Build);
        Director.Load(DevelopmentScene.Name);
        stage.Run(1);
        Repository.SaveScreen($"kit-{width}", stage.Screenshot());

        var play = Director.FindAll<Button>().Single(button => button.Node.Name == "play");
        stage.Tap(play);
        Assert.Equal("Level 129", play.Node.Find<Label>()!.Text);

        stage.Wheel(play, -20);
        stage.Run(1);
        // The position must be exactly 0 after the second of running, so the scroll has to come to
        // rest at the end and not beyond it.
        Assert.Equal(0, Director.Find<ScrollView>()!.NormalizedPosition);
        Repository.SaveScreen($"kit-{width}-end", stage.Screenshot());
    });
}
