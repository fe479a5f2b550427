namespace Tovrin.Frame;

/// <summary>Asks for the frame rate that the game's animations are made for.</summary>
public sealed class FrameRate : Component
{
    private const int FramesPerSecond = 60;

    protected override void OnStart() => App.TargetFrameRate = FramesPerSecond;
}
