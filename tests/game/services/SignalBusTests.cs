/*
 * Checks how SignalBusService delivers signals: what it keeps for late subscribers, and how a
 * delivery copes with handlers that fail or subscribe others. Handlers append to a list, so the
 * order of calls is asserted too.
 */
namespace Tovrin.Tests;

public class SignalBusTests
{
    [Fact]
    public void The_last_sticky_signal_is_replayed_only_to_a_newcomer_who_asks() => Sandbox.Run(() =>
    {
        var heard = new List<string>();
        SignalBusService.Fire(new TrackLevelEndSignal(1), sticky: true);
        SignalBusService.Fire(new TrackLevelEndSignal(2), sticky: true);
        // Fired without sticky, so 2 remains the signal kept for replay.
        SignalBusService.Fire(new TrackLevelEndSignal(3));

        SignalBusService.Subscribe<TrackLevelEndSignal>(signal => heard.Add($"plain {signal.level_}"));
        SignalBusService.Subscribe<TrackLevelEndSignal>(signal => heard.Add($"late {signal.level_}"), true);
        SignalBusService.Fire(new TrackLevelEndSignal(4));

        Assert.Equal(["late 2", "plain 4", "late 4"], heard);
    });

    [Fact]
    public void A_delivery_survives_a_failing_handler_and_reaches_one_added_on_the_way() => Sandbox.Run(() =>
    {
        var heard = new List<string>();
        SignalBusService.Subscribe<RequestReviewSignal>(_ => throw new InvalidOperationException());
        SignalBusService.Subscribe<RequestReviewSignal>(_ =>
        {
            heard.Add("second");
            // Subscribed in the middle of a delivery, this handler still hears the signal being
            // delivered, and exactly once.
            SignalBusService.Subscribe<RequestReviewSignal>(_ => heard.Add("added"));
        });

        KelvoManager.ShowNativeReview();

        Assert.Equal(["second", "added"], heard);
    });
}
