namespace Tovrin.Tests;

/// <summary>What the tests of the daily challenge's screens share.</summary>
public abstract class DailyTest
{
    protected static readonly DateTime March18 = new(2026, 3, 18, 12, 0, 0);

    protected static IPersistentProgressService Records => AllServices.Container.Single<IPersistentProgressService>();

    protected static IUIFactory Windows => AllServices.Container.Single<IUIFactory>();

    /// <summary>A player for whom nothing but the daily challenge asks for attention.</summary>
    protected static GameSetup Player(GameSetup setup, DateTime now)
    {
        setup.Preferences["NeedToShowRatePopup"] = 1;
        setup.Boards.IsRunning = false;
        return setup.AtLevel(3).OnDay(now);
    }

    protected static DateTime[] Days(int year, int month, int count) =>
        [.. Enumerable.Range(1, count).Select(day => new DateTime(year, month, day))];

    /// <summary>Every text that can be seen on an element.</summary>
    protected static List<string> Texts(IElement element) =>
        [.. element.Node.FindAll<Label>().Where(label => label.Node.IsLive).Select(label => label.Text)];
}
