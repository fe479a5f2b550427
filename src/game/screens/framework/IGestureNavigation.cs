namespace Tovrin.Screens;

/// <summary>An older pop-up that the back key may close.</summary>
public interface IGestureNavigation
{
    void gestureHide();
}
