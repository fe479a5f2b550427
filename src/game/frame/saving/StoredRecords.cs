namespace Tovrin.Frame;

/// <summary>How the progress and the settings are read back, each field within what the game has.</summary>
internal static class StoredRecords
{
    public static PlayerProgress ReadProgress(this StoredRecord stored)
    {
        var themes = DataSpecific.instance;
        var maxLevel = stored.Whole(nameof(PlayerProgress.MaxLevel), 0, 0, Helpers.LevelCount);
        return new PlayerProgress
        {
            ModeId = (ModeId)stored.Whole(nameof(PlayerProgress.ModeId), (int)ModeId.Base),
            MaxLevel = maxLevel,
            // Endless play counts on past the list, so a level past the highest is no damage: it is the same game.
            CurrentLevel = Math.Min(stored.Whole(nameof(PlayerProgress.CurrentLevel), 0, least: 0), maxLevel),
            SumScore = Count(nameof(PlayerProgress.SumScore)),
            // A theme that this build does not have is no theme's nearest, so the first one stands in.
            BackgroundIndex = stored.Choice(nameof(PlayerProgress.BackgroundIndex), 0, themes.th_unlock_background.Count),
            CapIndex = stored.Choice(nameof(PlayerProgress.CapIndex), 0, themes.th_unlock_cap.Count + 1, Cap.None),
            BallIndex = stored.Choice(nameof(PlayerProgress.BallIndex), 0, themes.cfg_ball_color.marks.Length),
            ExtraTubes = Count(nameof(PlayerProgress.ExtraTubes)),
            Sink = Count(nameof(PlayerProgress.Sink)),
            Hint = Count(nameof(PlayerProgress.Hint)),
            Undo = Count(nameof(PlayerProgress.Undo)),
            Moves = Count(nameof(PlayerProgress.Moves)),
        };

        int Count(string name) => stored.Whole(name, 0, least: 0);
    }

    public static SettingsData ReadSettings(this StoredRecord stored)
    {
        var settings = new SettingsData();
        if (stored.Nested(nameof(SettingsData.AccountData)) is { } account)
            settings.AccountData.IsLogged = account.Flag(nameof(AccountData.IsLogged), false);
        var languages = Enum.GetValues<LanguageId>().Length;
        settings.LanguageId = (LanguageId)stored.Choice(nameof(SettingsData.LanguageId), (int)settings.LanguageId, languages);
        settings.Music = stored.Flag(nameof(SettingsData.Music), settings.Music);
        settings.Sound = stored.Flag(nameof(SettingsData.Sound), settings.Sound);
        settings.Vibration = stored.Flag(nameof(SettingsData.Vibration), settings.Vibration);
        return settings;
    }
}
