/*
 * Finds the topmost node under a point by walking the trees backwards, last root and last child
 * first, since later children are drawn over earlier ones.
 */
namespace Tovrin.Engine;

/// <summary>Finds what a tap at a point would land on.</summary>
public static class HitTest
{
    public static Node? At(Vector2 world)
    {
        Layout.Settle();
        var roots = Director.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (Search(roots[i], world, isLayerOpen: true) is { } hit)
                return hit;
        }

        return null;
    }

    private static Node? Search(Node node, Vector2 inParent, bool isLayerOpen)
    {
        // A node scaled to zero has no inverse matrix, so it and everything under it is skipped.
        if (!node.IsLive || !node.TakesInput || !Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            return null;
        var point = Vector2.Transform(inParent, toLocal);
        var isInside = node.Rect.Contains(point);
        // Children may stick out of their parent, so a miss here ends the search only under a
        // running mask.
        if (!isInside && node.Get<Mask>() is { IsRunning: true })
            return null;

        isLayerOpen = node.Get<InputLayer>()?.IsEnabled ?? isLayerOpen;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point, isLayerOpen) is { } hit)
                return hit;
        }

        return isInside && isLayerOpen && node.CatchesPointer ? node : null;
    }
}
