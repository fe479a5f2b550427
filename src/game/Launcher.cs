namespace Tovrin;

/// <summary>The game's entry: registers its scenes and assets on the current stage and opens the first scene.</summary>
public static class Launcher
{
    public static LaunchOptions Options { get; private set; } = null!;

    public static OutsideServices Outside { get; private set; } = null!;

    public static void Start(LaunchOptions options, OutsideServices outside)
    {
        (Options, Outside) = (options, outside);
        foreach (var language in Enum.GetValues<LanguageId>())
            Localization.Register(language.ToString(), language.Code());
        Tuning.RegisterStaticData();
        ThemeAssets.Register();
        Stage.Current.Mixer.Repertoire = AudioObject.Repertoire();
        Director.Register(Constants.MainSceneName, MainGameScene.Build);
        Director.Register(Constants.GameName, PrimaryScene.Build);
        Director.Register(Bootstrapper.SceneName, () => SplashScene.Build(outside));

        // The consent form comes before the player's settings are read.
        Localization.Language = Languages.OfDevice(App.Device.Language).ToString();
        Director.Load(Bootstrapper.SceneName);
        if (!options.Development)
            return;

        // Kept, so that it stays over the game through the changes of scene.
        foreach (var root in DevelopmentScene.Build())
            Director.Keep(root);
    }
}
