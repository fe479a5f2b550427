/*
 * Draws one country from the row's data and, when tapped, hands its code to the leaderboard window
 * before closing the chooser.
 */
namespace Tovrin.Leaderboard;

/// <summary>A country in the chooser's list.</summary>
public sealed class LineCountry : LineBase
{
    public required Flag flag { get; init; }

    public required Label label { get; init; }

    /// <summary>Marks the country that the player has now.</summary>
    public required Node selected { get; init; }

    /// <summary>
    /// The cast throws for data of another type, so the list must be filled with StructLineCountry
    /// entries.
    /// </summary>
    private StructLineCountry Country => (StructLineCountry)data;

    public override void update()
    {
        flag.setFlag(Country.code);
        label.Text = Country.label;
        selected.IsActive = Country.code == PlayerData.instance.userCountry;
    }

    public void onSelect()
    {
        // Ignores taps while the chooser is not interactable, so they neither change the country
        // nor hide the popup.
        if (!UiUpdateCountry.instance.interactable)
            return;
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        UiLeaderboard.instance.onCountrySelected(Country.code);
        Primary.instance.hidePopup(UiUpdateCountry.instance, UiBase.enum_anim.last);
    }
}
