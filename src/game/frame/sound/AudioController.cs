/*
 * Turns sound requests into playing clips and keeps the music in step with the settings. Requests
 * come from the sound service, from two static button events and from ManagerAudio, and all end in
 * PlayOnes, which checks the settings and borrows a player from the pool. Construct must run
 * before the first request, since PlayOnes reads the progress service it stores.
 */
namespace Tovrin.Frame;

/// <summary>Plays every sound and the music, as far as the settings allow.</summary>
public sealed class AudioController : Component, ISettingsWriter
{
    private readonly List<AudioPlayer> audioPool = [];
    private IPersistentProgressService _progressService = null!;
    private ISoundService? _soundService;

    public required Func<AudioPlayer> PlayerTemplate { get; init; }

    public required Node PlayerParent { get; init; }

    public required SoundSource musicSource { get; init; }

    /// <summary>
    /// Call it once, as a second call would subscribe again and play each sound twice.
    /// ManagerAudio's instance must already exist.
    /// </summary>
    public void Construct(IPersistentProgressService progressService, ISoundService soundService)
    {
        (_progressService, _soundService) = (progressService, soundService);
        soundService.OnPlayOnes += PlayOnes;
        ButtonBase.OnClickButton += PlayOnes;
        HintButton.OnClickHintButton += PlayOnes;
        ManagerAudio.instance.init(this);
        FollowMusicSetting(progressService.Settings);
    }

    /// <summary>A sound without a clip is silent; the vibration does not depend on the sound.</summary>
    public void PlayOnes(SoundId soundId, bool haptic)
    {
        var settings = _progressService.Settings;
        if (settings.Sound && DataSpecific.instance.cfg_sounds.soundConfig.TryGetValue(soundId, out var clip))
            FreePlayer().Play(clip);
        if (haptic && settings.Vibration)
            App.Device.Vibrate();
    }

    /// <summary>There is nothing to take over: the settings are read anew for each sound.</summary>
    public void LoadSettings(SettingsData settings) { }

    /// <summary>
    /// SaveSettings calls this on its writers before storing, so a changed music switch is heard at
    /// that point.
    /// </summary>
    public void UpdateSettings(SettingsData settings)
    {
        EngineLog.Info("UpdateSettings");
        FollowMusicSetting(settings);
    }

    protected override void OnWake()
    {
        // Only a node without a parent is kept here.
        if (Node.Parent == null)
            Director.Keep(Node);
    }

    protected override void OnDestroyed()
    {
        _soundService?.OnPlayOnes -= PlayOnes;
        // The button events are static and would otherwise go on calling, and holding, a destroyed
        // controller.
        ButtonBase.OnClickButton -= PlayOnes;
        HintButton.OnClickHintButton -= PlayOnes;
    }

    private void FollowMusicSetting(SettingsData settings)
    {
        if (settings.Music)
            musicSource.Play();
        else
            musicSource.Pause();
    }

    /// <summary>
    /// The pool grows only when every player is busy: three overlapping sounds make three players,
    /// and a fourth sound reuses whichever has finished.
    /// </summary>
    private AudioPlayer FreePlayer()
    {
        if (audioPool.Find(player => !player.IsPlaying) is { } idle)
            return idle;
        var added = PlayerTemplate();
        added.Node.SetParent(PlayerParent);
        audioPool.Add(added);
        return added;
    }
}
