namespace Tovrin.Puzzle;

/// <summary>Gives the items of all its rows one width, and spreads a shorter row out under the longest.</summary>
public sealed class MultilineLayout : Component
{
    /// <summary>Keeps a few items together, which would otherwise stand far apart.</summary>
    public float WidestItem { get; init; } = float.PositiveInfinity;

    public void updateLayout()
    {
        var rows = Node.Children.Select(child => child.Get<StackLayout>()).OfType<StackLayout>().ToList();
        var most = rows.Select(row => row.Node.Children.Count).Append(1).Max();
        var width = Math.Min(Node.Width, most * WidestItem);
        foreach (var row in rows)
        {
            var count = row.Node.Children.Count;
            row.Spacing = width / most * (most - count) / (count + 1);
            row.Padding = MathF.Floor(row.Spacing) + (Node.Width - width) / 2;
        }
    }

    protected override void OnEnabled() => updateLayout();

    protected override void OnResized() => updateLayout();
}
