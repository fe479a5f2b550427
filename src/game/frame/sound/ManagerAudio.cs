/*
 * Translates the roles that screens name into SoundIds and passes them to the AudioController,
 * whose settings check still applies. It also fades that controller's music down and back up. The
 * controller registers itself through init; until then sounds and fades are silently skipped.
 * Callers reach the component through the static instance, which is set on construction and
 * enabling and cleared on disabling.
 */
namespace Tovrin.Frame;

/// <summary>Plays the screens' sounds by their role, and lowers the music under a notice.</summary>
public sealed class ManagerAudio : Component
{
    public const float MUSIC_FADE_DURATION = 1;
    public const float SOUND_FADE_DURATION = 1;
    public const float MUSIC_LOW_VOLUME = 0.3f;

    private AudioController? m_audio_controller;
    private Tween? _musicFade;

    public ManagerAudio() => instance = this;

    public enum enum_sound_index
    {
        SOUND_NONE, SD_UI_CLICK, SD_UI_NEXT_SCREEN, SD_UI_PREV_SCREEN, SD_HOME_TAB, SD_SETTINGS_OPEN_CLOSE,
        SD_THEMES_REWARD, SD_CLAIM, SD_REWARD, SD_OVERLAY_NOTIFICATION, SD_CONFETTIS, SD_WINNING_SCREEN, SD_FAIL,
        /// <summary>
        /// Must stay last: its value, 13, is the number of entries before it, SOUND_NONE included.
        /// </summary>
        SOUND_COUNT,
    }

    public static ManagerAudio instance { get; private set; } = null!;

    public void init(AudioController a_controller) => m_audio_controller = a_controller;

    /// <summary>Plays at once, whatever the delay.</summary>
    public void playSound(enum_sound_index a_sound, float a_delay = 0)
    {
        if (SoundOf(a_sound) is var sound and not SoundId.None)
            m_audio_controller?.PlayOnes(sound, haptic: false);
    }

    public void lowMusic()
    {
        // Paused music is left alone, so its volume is not lowered while nobody hears it.
        if (m_audio_controller is { musicSource.IsPlaying: true })
            FadeMusic(MUSIC_LOW_VOLUME);
    }

    /// <summary>Also when the music was switched off in between, or it would come back quiet.</summary>
    public void cancelLowMusic() => FadeMusic(1);

    protected override void OnEnabled() => instance = this;

    protected override void OnDisabled() => instance = null!;

    /// <summary>
    /// Several roles may share a sound, as a reward and confetti do. SOUND_NONE, SOUND_COUNT and
    /// any unlisted value become None, which playSound drops.
    /// </summary>
    private static SoundId SoundOf(enum_sound_index sound) => sound switch
    {
        enum_sound_index.SD_UI_CLICK or enum_sound_index.SD_HOME_TAB => SoundId.ButtonClick,
        enum_sound_index.SD_UI_NEXT_SCREEN => SoundId.NextScreen,
        enum_sound_index.SD_UI_PREV_SCREEN => SoundId.SettingsAndPreviousScreen,
        enum_sound_index.SD_SETTINGS_OPEN_CLOSE => SoundId.SettingsAndPreviousScreen,
        enum_sound_index.SD_THEMES_REWARD => SoundId.AllTimeBestScore,
        enum_sound_index.SD_CLAIM => SoundId.Claim,
        enum_sound_index.SD_REWARD or enum_sound_index.SD_CONFETTIS => SoundId.NewRecordEndScreen,
        enum_sound_index.SD_OVERLAY_NOTIFICATION => SoundId.OverlayNotification,
        enum_sound_index.SD_WINNING_SCREEN => SoundId.WinScreen,
        enum_sound_index.SD_FAIL => SoundId.LoseScreen,
        _ => SoundId.None,
    };

    private void FadeMusic(float volume)
    {
        if (m_audio_controller?.musicSource is not { } music)
            return;
        // Two running fades would both write the volume, so the old one ends first. The new one
        // takes the full duration however far it has to go: cancelled at 0.6, the music climbs
        // from there to 1.
        _musicFade?.Kill();
        _musicFade = Tween.To(music, () => music.Volume, value => music.Volume = value, volume, MUSIC_FADE_DURATION);
    }
}
