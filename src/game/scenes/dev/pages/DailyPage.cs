namespace Tovrin.Scenes;

/// <summary>The buttons from the level result into the daily challenge, which no screen carries.</summary>
public static class DailyPage
{
    public static IElement Build() => Bench.Page(Bench.Section(
            "From the level result to the daily challenge",
            Bench.Text("Win a level, and come back here while its result is showing.").As(out var hint),
            Bench.Row(
                Kit.TapSize,
                Bench.Button("Calendar", null).Add(new DailyContinueButton()).As(out var calendar),
                Bench.Button("Daily game", null).Add(new DailyReplayButton()).As(out var replay)).As(out var buttons)))
        .Having(new ResultWatch(
            new DailyResultElements { winElements = [buttons.Node], loseElements = [hint.Node] }, calendar, replay));

    /// <summary>Offers the buttons for as long as there is a result to leave.</summary>
    private sealed class ResultWatch(DailyResultElements elements, params LeaveResultButton[] buttons) : Component
    {
        protected override void OnUpdate()
        {
            var uiFactory = AllServices.Container.Single<IUIFactory>();
            var isOnResult = uiFactory is { CurrentWindow: WindowId.Result };
            elements.Activate(isOnResult);
            if (!isOnResult)
                return;

            var progressService = AllServices.Container.Single<IPersistentProgressService>();
            if (progressService.DailyProgress.Level == 0)
                progressService.DailyProgress.GenerateLevel();
            foreach (var button in buttons)
                button.Construct(progressService, uiFactory);
        }
    }
}
