/*
 * Carries out the run's single acts of input, each noted in the diary before it reaches the game.
 * TapAControl aims at a control that can answer, or types if a field has the focus, while Fidget
 * draws one of the blind acts, such as a drag or a held button. The moods call these and then let
 * frames pass through Wait, where the outcome is inspected.
 */
namespace Tovrin.Harness;

// Taps, drags and keys.
internal sealed partial class RandomPlayer
{
    private static readonly string[] Texts =
    [
        "a", "Zoë", " ", "<b>", "<color=#f00>x", "שלום 12", "名前", "👩‍👩‍👧", "'; --", "\"\\", "{0}",
        "a\nb", "e\u0301", new('W', 300),
    ];

    private readonly Dictionary<string, int> _taps = [];

    private static bool IsHome => Sights.Screens() is [nameof(UiHome)];

    private Vector2 AnyPlace =>
        new(dice.NextSingle() * game.Stage.Viewport.Width, dice.NextSingle() * game.Stage.Viewport.Height);

    /// <summary>
    /// Controls whose nodes print alike and carry the same component types share one count in
    /// _taps.
    /// </summary>
    private static string KindOf(Component control) =>
        $"{control.Node} {string.Join('+', control.Node.Components.Select(each => each.GetType().Name))}";

    /// <summary>Taps something that answers taps, with a liking for what has been tried least.</summary>
    private void TapAControl()
    {
        if (Keyboard.Focus != null && !dice.OneIn(5))
        {
            TypeSomething();
            return;
        }

        var controls = Sights.Running().Where(each => each is IPressHandler or IClickHandler).ToArray();
        dice.Shuffle(controls);
        // The query is lazy: CanTap is asked down the shuffled list until one to four controls
        // have passed. MinBy then takes the kind with the fewest taps, so counts of 3, 0 and 5
        // give the second.
        var reachable = controls.Where(game.CanTap).Take(dice.Next(1, 5));
        if (reachable.MinBy(control => _taps.GetValueOrDefault(KindOf(control))) is not { } chosen)
        {
            // A frame must pass even with nothing to tap, or loops that run until a given
            // Clock.Frame would not move on.
            Wait(1);
            return;
        }

        var kind = KindOf(chosen);
        _taps[kind] = _taps.GetValueOrDefault(kind) + 1;
        var place = game.PlaceOf(chosen);
        Tap(place, kind);
        if (dice.OneIn(8))
        {
            Wait(dice.Next(15));
            Tap(place, "again");
        }

        // Left alone, an ad pays.
        if (game.IsAdShowing() && dice.OneIn(2))
            Wait(dice.Next(12 * Second));
    }

    private void Tap(Vector2 place, string what)
    {
        Note($"taps {what}");
        game.Tap(place);
    }

    private void Fidget() => dice.Pick(() => Tap(AnyPlace, "anywhere"), Back, Back, Drag, TurnWheel, Hold)();

    /// <summary>On the home tab it quits the game, which is wanted only now and then.</summary>
    private void Back()
    {
        if (game.HasBooted && IsHome && UiHome.instance.tab == UiHome.HomeTab && !dice.OneIn(100))
            return;
        Note("goes back");
        game.Back();
    }

    private void Drag()
    {
        Note("drags");
        var from = AnyPlace;
        // The factor stretches the way between two random points: with 100 across, the drag covers
        // 10, 100 or 300, and the last may leave the viewport.
        game.Drag(from, (AnyPlace - from) * dice.Pick(0.1f, 1, 3), dice.Next(1, FramesBetweenInspections));
    }

    private void TurnWheel()
    {
        Note("turns the wheel");
        game.Stage.Input.Wheel(AnyPlace, dice.Pick(-30, -3, -1, -0.1f, 1, 5));
        game.Step();
    }

    /// <summary>Keeps the button down while the screen changes under it.</summary>
    private void Hold()
    {
        Note("holds");
        var place = AnyPlace;
        game.Stage.Input.PointerDown(place);
        dice.Pick(Back, Resize, Rest)();
        Rest();
        // The place was drawn before a possible Resize, so the release may fall outside the new
        // viewport.
        game.Stage.Input.PointerUp(dice.Pick(place, AnyPlace));
        game.Step();
    }

    private void TypeSomething()
    {
        Note("types");
        // Filled before any key is pressed, so that a paste has one of the awkward texts to
        // insert.
        game.World.Device.Clipboard = dice.Pick(Texts);
        if (dice.OneIn(6))
            game.Stage.Input.Composition(dice.Pick(Texts));
        if (dice.OneIn(2))
            game.Type(dice.Pick(Texts));
        else
            game.Press(dice.Pick(Key.V, Key.A, Key.X, (Key)dice.Next((int)Key.A)), (KeyModifiers)dice.Next(4));
    }
}
