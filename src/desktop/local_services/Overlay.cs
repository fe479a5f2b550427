namespace Tovrin.Desktop;

/// <summary>The sheets that the local services lay over the game, from the lowest up.</summary>
internal enum OverlayOrder { Banner = 60, FullScreenAd = 110, Question = 120, Notice = 130 }

/// <summary>Puts the local services' cards in the window, where they outlive the game's scenes.</summary>
internal static class Overlay
{
    private const float PopSeconds = 0.2f;
    private const float PopScale = 0.9f;

    /// <summary>Lays content over the game until the returned node is destroyed.</summary>
    public static Node Show(OverlayOrder order, params IEnumerable<IElement> content)
    {
        var root = new Node(order.ToString()).Having(new Canvas { Order = (int)order }).With(content);
        Director.Keep(root);
        return root;
    }

    /// <summary>Shows a card over a dimming that takes every tap, and the back key, away from the game.</summary>
    public static Node ShowModal(OverlayOrder order, Node card, Action back)
    {
        var dimming = Kit.Sheet(Palette.Dim).Blocking().Having(new BackKeyCatcher { Pressed = back });
        return Show(order, dimming, card.Having(new PopIn()));
    }

    /// <summary>Plays without a tween, as the game kills all tweens when it changes scenes.</summary>
    private sealed class PopIn : Component
    {
        protected override void OnEnabled() => StartRoutine(Grow());

        private IEnumerable<Wait> Grow()
        {
            // The second half of a double click that brought the card up must not answer it.
            Node.TakesInput = false;
            for (var time = 0f; time < PopSeconds; time += Clock.Delta)
            {
                Node.Scaled(float.Lerp(PopScale, 1, Ease.OutBack(time / PopSeconds)));
                yield return Wait.Frame;
            }

            Node.Scaled(1).TakesInput = true;
        }
    }
}
