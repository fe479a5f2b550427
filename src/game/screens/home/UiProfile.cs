/*
 * Turns the chosen profile into a first level, saves the jump if there is one and opens the game
 * window. The level numbers come from the remote values through LevelSkip, both for the texts and
 * for the jump.
 */
namespace Tovrin.Screens;

/// <summary>Asks a new player how experienced they are, and starts the experienced further on.</summary>
public sealed class UiProfile : UiBase, IGestureNavigation
{
    public const int Beginner = 0;
    public const int Intermediate = 1;
    public const int Expert = 2;

    public static UiProfile instance { get; private set; } = null!;

    /// <summary>One text for each profile.</summary>
    public required Label[] details { get; init; }

    public void onChoice(int a_profile)
    {
        if (!interactable)
            return;

        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        Primary.instance.hidePopup(this, enum_anim.last);
        // A beginner keeps progress and tutorials as they are. For the others the level is moved
        // before the chapter progress is prepared and saved, so that both steps work with the new
        // one.
        if (a_profile != Beginner)
        {
            Tutorials.Skip();
            LevelSkip.To(FirstLevelOf(a_profile));
            Primary.instance.progressService.ChapterProgress.PrepareData();
            Primary.instance.saveLoadService.SaveProgress();
        }

        Primary.instance.uiFactory.Show(WindowId.Game);
    }

    /// <summary>
    /// Going back counts as choosing beginner, so the game still opens.
    /// </summary>
    public void gestureHide() => onChoice(Beginner);

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void onShow()
    {
        for (var profile = Beginner; profile <= Expert; profile++)
        {
            var tubes = DataPrimary.instance.levels.Array[FirstLevelOf(profile)].Tubes.Length;
            details[profile].Compose(
                () => Strings.getVal("label.start.at.level", Strings.enum_mode.nochange, $"{tubes}"));
        }
    }

    /// <summary>
    /// Numbers count from 1 and the result from 0: 40 gives 39, and with 100 levels 500 gives 99.
    /// </summary>
    private static int FirstLevelOf(int profile) => LevelSkip.IndexOf(profile switch
    {
        Intermediate => RemoteConfig.instance.IntermediateLevel,
        Expert => RemoteConfig.instance.ExpertLevel,
        _ => 1,
    });
}
