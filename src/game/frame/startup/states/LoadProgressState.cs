namespace Tovrin.Frame;

/// <summary>Loads the progress and the settings, or makes those of a new player, and sets the language.</summary>
public sealed class LoadProgressState(
    IGameStateMachine gameStateMachine,
    IPersistentProgressService progressService,
    ISaveLoadService saveLoadProgress) : IState
{
    private const string VersionKey = "Version";

    public void Enter()
    {
        LoadProgress();
        progressService.Settings = saveLoadProgress.LoadSettings() ?? new SettingsData();
        // A number that names no language is no language's name either, and so means English.
        Localization.Language = progressService.Settings.LanguageId.ToString();
        gameStateMachine.Enter<LoadLevelState, string>(Constants.GameName);
    }

    public void Exit()
    {
    }

    private static PlayerProgress NewProgress()
    {
        var boosters = RemoteConfig.instance.InitBooster;
        return new PlayerProgress { ExtraTubes = boosters, Sink = boosters, Hint = boosters, Undo = boosters };
    }

    /// <summary>A record from a build with more themes must not stop the start, or every board after it.</summary>
    private static void ForgetUnknownThemes(PlayerProgress progress)
    {
        progress.BackgroundIndex = Known(progress.BackgroundIndex, DataPrimary.instance.atlas_bg_thumbs);
        progress.CapIndex = Known(progress.CapIndex, DataSpecific.instance.atlas_cap_thumbs);
        progress.BallIndex = Known(progress.BallIndex, DataSpecific.instance.atlas_ball_thumbs);

        static int Known(int index, Atlas thumbs) => index >= 0 && index < thumbs.Count ? index : 0;
    }

    private void LoadProgress()
    {
        if (Preferences.Has(VersionKey))
        {
            progressService.Progress = saveLoadProgress.LoadProgress() ?? NewProgress();
            progressService.Progress.ModeId = ModeId.Base;
            ForgetUnknownThemes(progressService.Progress);
            return;
        }

        progressService.Progress = NewProgress();
        Preferences.SetString(VersionKey, App.Version);
        saveLoadProgress.SaveProgressFirstTime();
    }
}
