/*
 * Drives Core, Theme and ManagerAsset on a stage that moves only when a test steps it. Each test
 * makes a request, steps the stage, and then reads what is loaded, shown or announced, so the
 * number of steps between two checks is part of what is tested.
 */
namespace Tovrin.Tests;

/// <summary>The scene change, the asset manager and the theme.</summary>
public class CoreTests
{
    [Fact]
    public void A_scene_comes_to_life_behind_the_white_and_each_fade_waits_for_its_flag() => FrameRig.Run(rig =>
    {
        static float White() => Director.FindRoot("fader")!.Find<Image>()!.Color.Opacity();
        var core = Core.instance;
        Director.Register("next", () => [new Node("canvas")]);
        (core.FadeOutReady, core.FadeInReady) = (false, false);

        // With FadeOutReady unset, a whole second passes without any white and without the scene
        // being loaded.
        core.loadAsync("next");
        rig.Stage.Run(1);
        Assert.Equal((0, false), (White(), Director.IsLoaded("next")));

        core.FadeOutReady = true;
        rig.Stage.Step(seconds: 0.1f);
        // A step of 0.1 s counts as only 0.033 s of fading, so one slow frame cannot skip most of
        // the fade.
        Assert.Equal(0.033f / Core.FADE_DURATION, White(), tolerance: 0.01f);
        rig.Stage.Run(1);
        Assert.Equal((1, true), (White(), Director.IsLoaded("next")));

        // The white stays full after nextStep until FadeInReady is set too; the fader is removed
        // once it has faded.
        core.nextStep();
        rig.Stage.Run(1);
        Assert.Equal(1, White());
        core.FadeInReady = true;
        rig.Stage.Run(0.3f);
        Assert.Null(Director.FindRoot("fader"));
    });

    [Fact]
    public void A_background_is_released_once_the_next_has_arrived() => FrameRig.Run(rig =>
    {
        var theme = Theme.instance;
        var announced = new List<string>();
        theme.init();
        theme.bgResourceReady += announced.Add;
        theme.loadUi(0);
        theme.loadBackground(2);
        // This request comes while background 2 is still loading and is dropped: bg_4 is missing
        // from the announcements checked at the end.
        theme.loadBackground(4);
        Assert.False(theme.isLoaded);
        rig.Stage.Step(3);

        theme.loadBackground(3);
        // The old background stays loaded until the new one is there, so the screen is not left
        // without one in between.
        Assert.True(Assets.IsLoaded("bg_2.asset"));
        rig.Stage.Step(3);
        Assert.Equal((false, true), (Assets.IsLoaded("bg_2.asset"), Assets.IsLoaded("bg_3.asset")));

        // A background that cannot be had still ends as loaded and is announced, with null as its
        // picture, so whoever waits for the event goes on.
        theme.loadBackground(99);
        rig.Stage.Step(3);
        Assert.Equal((true, null), (theme.isLoaded, theme.getBackground()));
        Assert.Equal(["bg_2", "bg_3", "bg_99"], announced);
    });

    [Fact]
    public void An_asset_is_loaded_once_and_kept_until_its_last_lock_goes() => FrameRig.Run(rig =>
    {
        var (manager, loads, announcements) = (ManagerAsset.instance, 0, 0);
        Assets.Register("icons.spriteatlas", () =>
        {
            loads++;
            return new Atlas([]);
        });
        manager.resourceReady += _ => announcements++;

        // The locks go 1, 2, 1, and the last is given back after a second: at 0.5 s the atlas is
        // still there, at 1.5 s it is gone. The second lock is announced like the first but loads
        // nothing.
        manager.lockAsyncResourceAtlas("icons");
        rig.Stage.Step(2);
        manager.lockAsyncResourceAtlas("icons");
        manager.unlockAsyncResourceAtlas("icons");
        manager.unlockAsyncResourceAtlasWithDelay("icons", 1);
        rig.Stage.Run(0.5f);
        Assert.Equal((1, 2), (loads, announcements));
        Assert.NotNull(manager.getResourceAtlas("icons"));

        rig.Stage.Run(1);
        Assert.False(Assets.IsLoaded("icons.spriteatlas"));
        // One unlock too many is logged and does not throw.
        manager.unlockAsyncResourceAtlas("icons");
        Assert.Contains("#LOG: icons should be loaded", rig.World.Log.Lines);
    });

    [Fact]
    public void A_referenced_object_is_built_on_the_canvas_and_released_with_it() => FrameRig.Run(rig =>
    {
        Director.Keep(Core.instance.ui_canvas = new Node("canvas"));
        // The asset is a function that builds the node, and destroying the built node is what
        // releases the asset.
        Assets.Register("popup", () => new Func<Node>(() => new Node().Having(new Image())));
        Image? made = null;

        ManagerAsset.instance.loadUiAndThen<Image>(new AssetReference("popup"), image => made = image);
        rig.Stage.Step(2);
        Assert.Same(Core.instance.ui_canvas, made?.Node.Parent);

        made!.Node.Destroy();
        rig.Stage.Step(2);
        Assert.False(Assets.IsLoaded("popup"));
    });
}
