/*
 * Waits for two things that may finish in either order: the theme's resources and the scene's
 * root. Enter starts the theme loads, and their events lead to the scene load once the theme
 * reports itself loaded. Both sides then call the same check, and the later one sets up the
 * windows and enters the menu. The step field keeps each stage from running twice.
 */
namespace Tovrin.Frame;

/// <summary>Loads the theme, then the scene with the windows, and binds them while the screen is white.</summary>
public sealed class LoadLevelState(
    IGameStateMachine stateMachine,
    SceneLoader sceneLoader,
    CurtainLoader? curtainLoader,
    IUIFactory uiFactory,
    IPersistentProgressService progressService) : IPayloadState<string>
{
    public enum enum_step { starting, preloading, preloaded, loading, building, ready }

    public SceneLoader sceneLoader { get; } = sceneLoader;

    public string m_scene_name { get; private set; } = "";

    public enum_step m_step { get; private set; }

    public void Enter(string sceneName)
    {
        m_scene_name = sceneName;
        uiFactory.CleanUp();
        Core.instance.FadeOutReady = false;
        Core.instance.FadeInReady = false;

        var theme = Theme.instance;
        theme.init();
        m_step = enum_step.preloading;
        // Subscribed, with the step already set, before the loads begin, so a resource that is
        // ready at once is not missed.
        theme.uiResourceReady += _themeReady;
        theme.bgResourceReady += _themeReady;
        theme.loadUi(0);
        theme.loadBackground(progressService.Progress.BackgroundIndex);
    }

    public void Exit()
    {
        curtainLoader?.Hide();
        Theme.instance.uiResourceReady -= _themeReady;
        Theme.instance.bgResourceReady -= _themeReady;
    }

    /// <summary>Called by the scene's root once it has started.</summary>
    public void primaryStarted() => _checkReady();

    private void _themeReady(string id)
    {
        if (m_step != enum_step.preloaded && !(m_step == enum_step.preloading && Theme.instance.isLoaded))
            return;
        m_step = enum_step.loading;
        Core.instance.loadAsync(Constants.GameName);
        KelvoManager.TryStartGame(() => Core.instance.FadeOutReady = true);
        // The root may have started before this step was reached, when its own call was ignored,
        // so look again here.
        _checkReady();
    }

    private void _checkReady()
    {
        if (m_step != enum_step.loading || Primary.instance is not { started: true } primary)
            return;
        // Moved on first, so that a further call during the set-up below returns at the guard.
        m_step = enum_step.ready;
        primary.init1();
        uiFactory.InitUiCanvases();
        primary.init2();
        uiFactory.InformProgressReaders();
        // Runs this state's Exit, which hides the curtain and drops the theme handlers, and then
        // opens the first window, all before the fade-in is allowed.
        stateMachine.Enter<MenuState>();
        Core.instance.FadeInReady = true;
        Core.instance.nextStep();
    }
}
