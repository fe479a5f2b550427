namespace Tovrin.Tests;

/// <summary>A bare stage with one canvas, on which a canvas unit is a pixel, for trying a piece of a screen.</summary>
internal static class Easel
{
    public static void Use(Action<HeadlessStage, Node> script) => Play.OnBareStage((stage, _) =>
    {
        Viewport.Main.Resize(720, 1560);
        var canvas = Kit.Group("canvas").Having(new Canvas());
        Director.AddRoot(canvas);
        script(stage, canvas);
    });
}
