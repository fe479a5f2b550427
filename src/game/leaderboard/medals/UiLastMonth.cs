namespace Tovrin.Leaderboard;

/// <summary>Announces last month's rank. It is made for the occasion, and lies over the stack of pop-ups.</summary>
public sealed class UiLastMonth : UiBase
{
    public required Label message { get; init; }

    public required MedalView medal { get; init; }

    public void onClose()
    {
        if (!interactable)
            return;
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        hide(enum_anim.last);
    }

    public void onClaim()
    {
        if (!interactable)
            return;
        onClose();
        UiAchievements.instance.tab = BoardTab.Month;
        Primary.instance.showPopup(UiAchievements.instance, enum_anim.horizontal);
    }

    protected override void OnWake()
    {
        base.OnWake();

        // Outside the stack it would not be asked about the back key.
        Node.Add(new BackKeyCatcher { Pressed = onClose });
    }

    protected override void onShow()
    {
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_OVERLAY_NOTIFICATION);
        var rank = PlayerData.instance.getLastRank(Global.enum_leaderboard_type.monthly);
        message.Compose(() => Strings.getVal("label.leaderboard.last.month", Strings.enum_mode.nochange, $"{rank}"));
        medal.Show(rank);
    }

    protected override void onHidden() => Node.Destroy();
}
