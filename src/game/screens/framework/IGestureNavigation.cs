namespace Tovrin.Screens;

/// <summary>A screen's pop-up that the back key may close.</summary>
public interface IGestureNavigation
{
    void gestureHide();
}
