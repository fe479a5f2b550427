namespace Tovrin.Puzzle;

/// <summary>Gives the items of all its rows one width, and spreads a shorter row out under the longest.</summary>
public sealed class MultilineLayout : Component
{
    /// <summary>Keeps a few items together, which would otherwise stand far apart.</summary>
    public float WidestItem { get; init; } = float.PositiveInfinity;

    private List<StackLayout> m_layouts =>
        [.. Node.Children.Select(row => row.Get<StackLayout>()).OfType<StackLayout>()];

    public void updateLayout()
    {
        var most = m_layouts.Select(row => row.Node.Children.Count).Append(1).Max();
        var width = Math.Min(Node.Width, most * WidestItem);
        foreach (var row in m_layouts)
        {
            var count = row.Node.Children.Count;
            row.Spacing = width / most * (most - count) / (count + 1);
            row.Padding = MathF.Floor(row.Spacing) + (Node.Width - width) / 2;
        }
    }

    protected override void OnEnabled() => updateLayout();

    protected override void OnResized() => updateLayout();
}
