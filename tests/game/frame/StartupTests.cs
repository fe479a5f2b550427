/*
 * Starts a fresh game and reads its log to pin down the startup sequence, from the first
 * registered service to the menu state.
 */
using System.Text.RegularExpressions;

namespace Tovrin.Tests;

/// <summary>From the main scene to the first window.</summary>
public class StartupTests
{
    [Fact]
    public void The_log_shows_the_services_and_then_the_states_in_order() => Play.Fresh(game =>
    {
        // Both kinds of line feed one sequence, so the test also proves that no state is entered
        // before the last service is registered. Other log lines are dropped.
        var steps = game.World.Log.Lines
            .Select(line => Regex.Match(line, "^(?:Register <color=blue>|Enter state: <color=yellow>)(\\w+)"))
            .Where(match => match.Success)
            .Select(match => match.Groups[1].Value);

        Assert.Equal(
            [
                "IAnalyticsPlatformService", "IAnalyticService", "IRemoteConfigService", "INotificationService",
                "IAttributionService", "IStaticDataService", "IAssetProvider", "IGameStateMachine",
                "IAspectRatioService", "IPersistentProgressService", "IAdsService", "ISaveLoadService",
                "ISoundService", "IUIFactory", "BootstrapState", "LoadProgressState", "LoadLevelState", "MenuState",
            ],
            steps);
    });
}
