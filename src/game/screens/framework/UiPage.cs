namespace Tovrin.Screens;

/// <summary>A screen's pop-up that its back button and the back gesture send the way it came.</summary>
public abstract class UiPage : UiBase, IGestureNavigation
{
    public void onBack()
    {
        if (!interactable)
            return;

        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_PREV_SCREEN);
        Primary.instance.hidePopup(this, enum_anim.last);
    }

    public void gestureHide() => onBack();
}
