namespace Tovrin;

/// <summary>The game's entry: registers its scenes and assets on the current stage and opens the first scene.</summary>
public static class Launcher
{
    public static LaunchOptions Options { get; private set; } = null!;

    public static void Start(LaunchOptions options)
    {
        Options = options;
        foreach (var language in Enum.GetValues<LanguageId>())
            Localization.Register(language.ToString(), language.Code());
        Tuning.RegisterStaticData();
        ThemeAssets.Register();
        Director.Register(Constants.MainSceneName, MainGameScene.Build);
        Director.Register(Constants.GameName, PrimaryScene.Build);
        Director.Register(DevelopmentScene.Name, DevelopmentScene.Build);

        if (options.Development)
        {
            Director.Load(DevelopmentScene.Name);
            return;
        }

        Director.Load(Constants.MainSceneName);
        KelvoManager.MarkSystemReady();
    }
}
