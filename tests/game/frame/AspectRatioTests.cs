/*
 * Registers a menu panel and a game panel with AspectRatioService, resizes the viewport and
 * compares the panels' heights with the offsets in the static data.
 */
namespace Tovrin.Tests;

public class AspectRatioTests
{
    [Fact]
    public void Elements_follow_the_nearest_shape_and_keep_clear_of_the_notch() => Easel.Use((stage, canvas) =>
    {
        Tuning.RegisterStaticData();
        var data = new StaticDataService();
        data.Load();
        var (usual, tall) = (data.AspectRatioData[0], data.AspectRatioData[1]);
        var service = new AspectRatioService(data, new AssetProvider());
        Kit.Group().Add(new AspectRatioNotifier()).Construct(service);
        canvas.With(Kit.Group().As(out var menu), Kit.Group().As(out var game));
        Register(menu, ScalableElementId.MenuTopPanel);
        Register(game, ScalableElementId.GameTopPanel);

        void Register(Node node, ScalableElementId id) =>
            service.RegisterScalableElement(new ScalableElement { Target = node, scalableElementId = id });

        (float, float) HeightsAt(int width, int height, int notch)
        {
            // The new size takes effect during a step, so the heights are read only after one.
            Viewport.Main.Resize(width, height, (notch, 0));
            stage.Step();
            return (menu.LocalPosition.Y, game.LocalPosition.Y);
        }

        Assert.Equal((usual.menuTopPanelOffset, usual.gameTopPanelOffset), HeightsAt(900, 1950, 0));
        // The notch of 80 lowers the game panel by the same 80, while the menu panel keeps its
        // plain offset.
        Assert.Equal((tall.menuTopPanelOffset, tall.gameTopPanelOffset - 80), HeightsAt(900, 2080, 80));
        // A landscape window matches neither shape and gets the usual offsets, the nearer of the
        // two.
        Assert.Equal((usual.menuTopPanelOffset, usual.gameTopPanelOffset), HeightsAt(3000, 1000, 0));
    });
}
