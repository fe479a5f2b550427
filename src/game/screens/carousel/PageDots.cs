namespace Tovrin.Screens;

/// <summary>A row of dots, one for each page, that marks the page in view and takes a tap for another.</summary>
public sealed class PageDots : Component
{
    public event Action<int>? Chosen;

    public required Button[] Buttons { get; init; }

    /// <summary>For each dot, what it wears while its page is in view.</summary>
    public required Node[] Marks { get; init; }

    public void Mark(int page)
    {
        foreach (var (index, mark) in Marks.Index())
            mark.IsActive = index == page;
    }

    /// <summary>A single page needs no dot.</summary>
    public void SetCount(int pages)
    {
        foreach (var (index, button) in Buttons.Index())
            button.Node.IsActive = pages > 1 && index < pages;
    }

    protected override void OnWake()
    {
        foreach (var (index, button) in Buttons.Index())
            button.Clicked += () => Chosen?.Invoke(index);
    }
}
