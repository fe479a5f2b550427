/*
 * Disturbs the game's surroundings and holds back its outside work. SlowTheOutsideDown, called
 * before the boot, routes background work and web answers into _due, and DeliverWhatIsDue runs
 * them at the inspection that finds their frame reached. ChangeTheWorld makes one random
 * disturbance at a time, which Happen or its caller's note puts in the diary.
 */
namespace Tovrin.Harness;

// What happens around the game: to the window, the clock, the network and the supply of ads.
internal sealed partial class RandomPlayer
{
    private readonly PriorityQueue<Action, long> _due = new();

    private void ChangeTheWorld() =>
        dice.Pick(Resize, Resize, Minimise, SetTheClock, SwitchTheNetwork, SwitchTheAds, Stall)();

    /// <summary>Web answers and background work come late and out of order, as they do on a real machine.</summary>
    private void SlowTheOutsideDown()
    {
        // The inner pick is the exclusive upper bound: Next(1) gives 0, so about half the work is
        // due at the very next delivery and the rest within a second.
        game.World.RunInBackground = work => _due.Enqueue(work, Clock.Frame + dice.Next(dice.Pick(1, Second)));
        game.World.Web.Answer = (address, body) =>
        {
            var answer = new TaskCompletionSource<WebAnswer>();
            var delay = dice.Next(dice.Pick(1, Second, 15 * Second));
            // The answer is worked out on delivery, not on request, so it reflects the state of
            // the boards at that later frame.
            _due.Enqueue(() => answer.SetResult(game.Boards.Answer(address, body).Result), Clock.Frame + delay);
            return answer.Task;
        };
    }

    private void DeliverWhatIsDue()
    {
        // The queue is looked at afresh each round, so work that a delivered action adds with no
        // delay still runs in this call.
        while (_due.TryPeek(out _, out var frame) && frame <= Clock.Frame)
            _due.Dequeue()();
    }

    private void Resize()
    {
        var size = Circumstances.AnyWindow(dice);
        Happen("resize", $"{size.Width}x{size.Height}");
        game.Stage.Viewport.Resize(size.Width, size.Height);
    }

    private void Minimise()
    {
        var away = TimeSpan.FromMinutes(dice.Pick(0, 1, 600));
        Happen("minimising", $"{away}");
        game.Stage.SetFocused(false);
        game.Stage.SetPaused(true);
        // Time moves on while the game is paused and no step is taken, so it wakes to find up to
        // ten hours gone.
        game.Time.Advance(away);
        game.Stage.SetPaused(false);
        game.Stage.SetFocused(true);
    }

    private void SetTheClock()
    {
        const int Year = 365;
        var days = dice.OneIn(12)
            ? dice.Pick(-30 * Year, -Year, Year, 30 * Year)
            : dice.Pick(-31, -1, 0.3, 1, 1, 7, 31);
        // A jump out of this range is dropped without a note: 30 years on from 2080 would be 2110,
        // so the clock stays.
        if (game.Time.UtcNow.AddDays(days) is not { Year: >= 1970 and <= 2100 } time)
            return;
        Happen("clock jump", $"{time:u}");
        game.Time.UtcNow = time;
    }

    private void SwitchTheNetwork()
    {
        game.World.Device.IsOnline = !dice.OneIn(4);
        // The boards run only on an online device, so "network up" comes 9 times in 16 (3/4 of
        // 3/4).
        game.Boards.IsRunning = game.World.Device.IsOnline && !dice.OneIn(4);
        Happen(game.Boards.IsRunning ? "network up" : "network down", "");
    }

    private void SwitchTheAds()
    {
        var isInStock = ((Desktop.HouseAds)Launcher.Outside.Ads).IsInStock = !dice.OneIn(3);
        Happen(isInStock ? "ads in stock" : "ads out of stock", "");
    }

    private void Stall()
    {
        Happen("long frame", "");
        game.Step(seconds: dice.Pick(0.1f, 0.5f, 3));
    }

    private void Happen(string what, string detail)
    {
        diary.Reach(what);
        Note($"{what} {detail}");
    }
}
