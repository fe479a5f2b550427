/*
 * Builds the widgets page on a canvas, lets it run for 2.5 seconds and checks the state its
 * widgets have reached.
 */
namespace Tovrin.Tests;

public class WidgetsPageTests
{
    [Fact]
    public void The_widgets_work_on_their_page() => Easel.Use((stage, canvas) =>
    {
        canvas.With(Kit.Backdrop(Backdrops.Home), WidgetsPage.Build());
        stage.Run(2.5f);
        Repository.SaveScreen("widgets", stage.Screenshot());

        Assert.Equal(FlagArt.Atlas.Find("ad"), canvas.Find<Flag>()!.image.Picture);
        // Find returns the widget although its node is inactive, so it can still be checked.
        Assert.False(canvas.Find<ShowOnIOS>()!.Node.IsActive);
        Assert.False(canvas.Find<ClipPlayer>()!.IsEnabled);
        Assert.Contains(canvas.FindAll<Label>(), label => label.Text.EndsWith("main thread: True.", StringComparison.Ordinal));
    });
}
