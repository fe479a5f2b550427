/*
 * Tries out the settings, rating and link buttons on the game behind the bench. The settings and
 * store buttons must be given the game's windows through Construct before they are pressed, while
 * the link button needs only its address. The last line shows the store address from the launch
 * options, or says that there is none.
 */
namespace Tovrin.Scenes;

/// <summary>The buttons around the settings that no screen holds, working on the game behind the bench.</summary>
public static class SettingsPage
{
    private const string SampleLink = "https://example.com/";

    public static IElement Build()
    {
        var windows = Bench.Windows;
        var settings = Bench.Button("Settings", null).Add(new SettingsButton());
        settings.Construct(windows);
        var store = Bench.Button("Store page", null).Add(new RateButton());
        store.Construct(windows);
        var link = Bench.Button("Open a link", null).Add(new OpenLinkButton { link = SampleLink });

        return Bench.Page(
            Bench.Section(
                "Pop-ups",
                Bench.Buttons(settings, Bench.Button("Rate", () => windows.Show(WindowId.Rating))),
                Bench.Text("They open in the game: flip to it with the round button.")),
            Bench.Section(
                "Links",
                Bench.Buttons(link, store),
                Bench.Text($"Store address: {Launcher.Options.StoreAddress ?? "none, so nothing opens"}")));
    }
}
