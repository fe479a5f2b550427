/*
 * Checks the audio pool and the queue of analytics events, each with the real service joined to
 * the objects it talks to. Sounds may be asked for through SoundService or ManagerAudio, and both
 * end in the players below one AudioObject. Events go from AnalyticService through the platform
 * service to the signal bus, where the test collects them.
 */
namespace Tovrin.Tests;

public class SoundAndAnalyticsTests
{
    [Fact]
    public void Sounds_share_a_pool_and_follow_the_settings() => FrameRig.Run(rig =>
    {
        var (records, sounds, audio) = (rig.LoadRecords(), new SoundService(), AudioObject.Build());
        Director.Keep(audio.Node);
        audio.Construct(records, sounds);
        // A function rather than a list, so that each call sees the players that exist at that
        // moment.
        List<AudioPlayer> Players() => audio.Node.FindAll<AudioPlayer>();

        sounds.PlayOneShot(SoundId.ButtonClick);
        sounds.PlayOneShot(SoundId.ButtonClick);
        rig.Stage.Run(1);
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_CLAIM);
        // Two clicks at once need two players. Both have finished by the time of the claim sound,
        // which takes the first again instead of adding a third.
        Assert.Equal([true, false], Players().Select(player => player.IsPlaying));

        ManagerAudio.instance.lowMusic();
        rig.Stage.Run(2);
        Assert.Equal(ManagerAudio.MUSIC_LOW_VOLUME, audio.musicSource.Volume, tolerance: 0.001f);

        (records.Settings.Sound, records.Settings.Music) = (false, false);
        audio.UpdateSettings(records.Settings);
        // Vibration has its own setting, so the haptic part still happens with sound off.
        sounds.PlayOneShot(SoundId.ButtonClick, haptic: true);
        ManagerAudio.instance.cancelLowMusic();
        Assert.DoesNotContain(audio.Node.FindAll<SoundSource>(), source => source.IsPlaying);
        Assert.Equal(1, rig.World.Device.Vibrations);
        rig.Stage.Run(2);
        // The volume returns to full even while music is off, ready for when it is switched on
        // again.
        Assert.Equal(1, audio.musicSource.Volume);
    });

    [Fact]
    public void Events_wait_for_the_network_and_then_go_out_in_order() => FrameRig.Run(rig =>
    {
        var sent = new List<string>();
        AppRegistry.Registry.Register(new AnalyticsCoreContext { isInitialized = true });
        SignalBusService.Subscribe<LogAnalyticsEventSignal>(signal =>
        {
            var (name, parameters) = signal;
            sent.Add(name + string.Concat(parameters));
        });
        var analytics = new AnalyticService(new AnalyticsPlatformService());

        rig.World.Device.IsOnline = false;
        analytics.ConstructAnalyticEvent(AnalyticConstants.GameStart, new AnalyticParameter("level", "12"));
        Assert.Empty(sent);
        rig.World.Device.IsOnline = true;
        // The second event also releases the one held back while offline, and the older one goes
        // first.
        analytics.ConstructAnalyticEvent(AnalyticConstants.HintAd);

        Assert.Equal(["game_start(level, 12)", "hint_ad"], sent);
    });
}
