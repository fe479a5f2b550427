namespace Tovrin.Frame;

/// <summary>Opens the first window: the home screen, or straight into play for one who is still learning.</summary>
public sealed class MenuState(IUIFactory uiFactory, IPersistentProgressService progressService) : IState
{
    public void Enter()
    {
        progressService.ChapterProgress.PrepareData();
        uiFactory.immediateShow = true;
        if (Primary.instance.firstLaunch && RemoteConfig.instance.ProfilePopup == 1)
            Primary.instance.showPopup(UiProfile.instance, UiBase.enum_anim.vertical);
        else
            uiFactory.Show(Tutorials.AreAllPassed ? WindowId.Menu : WindowId.Game);
    }

    public void Exit()
    {
    }
}
