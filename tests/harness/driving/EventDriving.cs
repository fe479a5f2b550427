namespace Tovrin.Harness;

/// <summary>Ways along the road of the monthly event.</summary>
public static class EventDriving
{
    /// <summary>Makes the player one who has unlocked the events and read their rules.</summary>
    public static GameSetup WithEvents(this GameSetup setup)
    {
        setup.AtLevel(20);
        setup.Preferences[EventBanner.EventUnlockedKey] = setup.Preferences[EventStampWindow.EventHowToPlayKey] = 1;
        return setup;
    }

    /// <summary>Opens an event's first cells, stamp after stamp. Complete stamps have had their envelopes.</summary>
    public static GameSetup WithOpenCells(this GameSetup setup, int cells, int month = 3, int year = 2026)
    {
        var key = $"{EventData.EventKey}/{year}/{month}";
        for (var cell = 0; cell < cells; cell++)
            setup.Preferences[$"{key}/{cell % EventData.CellCount}/{cell / EventData.CellCount + 1}/Passed"] = 1;
        for (var stamp = 1; stamp <= cells / EventData.CellCount; stamp++)
        {
            setup.Preferences[$"{key}/ShowedEnvelope/{stamp}"] = 1;
            setup.Preferences[$"{key}/PassedDate/{stamp}"] = $"\"{year}-{month:00}-{stamp:00}T10:00:00+00:00\"";
        }

        return setup;
    }

    public static EventProgress Events(this HeadlessGame game) => Primary.instance.progressService.EventProgress;

    /// <summary>Brings the event's banner round by its dot.</summary>
    public static EventBanner ShowEventBanner(this HeadlessGame game)
    {
        var carousel = game.Find<Carousel>();
        game.Click(carousel.Dots.Buttons[1]);
        game.RunUntil(() => carousel.Holders[1].AnchoredPosition.X == 0);
        return game.Find<EventBanner>();
    }

    /// <summary>Goes from the home screen to the stamp window, by the banner.</summary>
    public static EventStampWindow OpenStamps(this HeadlessGame game)
    {
        game.Click(game.ShowEventBanner().playEventMenuButtons);
        return game.AwaitWindow<EventStampWindow>();
    }

    public static EventStampWindow AcceptInvitation(this HeadlessGame game)
    {
        game.Click<Button>(button => button.Node.Name == "play" && button.Node.FindAbove<EventPopup>() != null);
        return game.AwaitWindow<EventStampWindow>();
    }

    /// <summary>Plays for the selected cell and wins. It ends as the cell begins to open.</summary>
    public static void WinEventCell(this HeadlessGame game, Action? whilePlaying = null)
    {
        game.Click<EventPlayButton>();
        game.WaitForBoard();
        whilePlaying?.Invoke();
        game.WinLevel();
        game.AwaitWindow<EventStampWindow>();
    }

    /// <summary>Waits for a pop-up of the window service to come to rest.</summary>
    public static void AwaitPopup(this HeadlessGame game, WindowId id)
    {
        var windows = Primary.instance.uiFactory;
        game.RunUntil(() => windows.CurrentPopup == id, what: $"{id} is up");
        game.Run(0.6f);
    }
}
