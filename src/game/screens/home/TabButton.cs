namespace Tovrin.Screens;

/// <summary>The parts of a button of the home screen's tab bar that show whether its tab is open.</summary>
public sealed record TabButton(Node SelectedIcon, Node UnselectedIcon, Label Label, Node Marker)
{
    public void Show(bool selected)
    {
        SelectedIcon.IsActive = Marker.IsActive = selected;
        UnselectedIcon.IsActive = !selected;
        Label.Color = selected ? DataCore.instance.color_brand_primary : DataCore.instance.color_text_second;
    }
}
