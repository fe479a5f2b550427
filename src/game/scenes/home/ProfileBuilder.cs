/*
 * Builds the dialog that asks how experienced the player is, with one button for each of three
 * answers. A press goes to UiProfile with the answer's number, and UiProfile also gets the detail
 * labels, which have no text here.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the question that a new player may be asked first.</summary>
public static class ProfileBuilder
{
    private const float TextLeft = 168;

    public static Node Build()
    {
        // The choices are caught in the order beginner, intermediate, expert, and the details
        // array below repeats it.
        var dialog = Kit.Dialog(
            Kit.Picture(Props.Logo).Size(150),
            Kit.DialogTitle("label.profile.title"),
            Kit.DialogText("label.profile.question"),
            Choice(UiProfile.Beginner, Spots.Beginner, Palette.Go, "label.profile.beginner", out var beginner),
            Choice(UiProfile.Intermediate, Spots.Intermediate, Palette.Sky, "label.profile.intermediate", out var mid),
            Choice(UiProfile.Expert, Spots.Expert, Palette.Gold, "label.profile.expert", out var expert));

        // No screen has been shown yet, so there is nothing to dim.
        return Dialogs.Covering("ui_profile", Backdrops.Home, dialog.Named("panel"))
            .Having(new UiProfile { details = [beginner, mid, expert] });
    }

    /// <summary>
    /// One colour gives the whole look: a very pale plate, a half-light outline and a full arrow.
    /// The texts stop 68 from the right, clear of the arrow, which takes up 20 + 40 = 60.
    /// </summary>
    private static StandardButton Choice(int profile, Picture picture, SKColor color, string term, out Label detail) =>
        Kit.Plate(color.Lighter(0.88f), 32).Named("choice").FillWidth(32).Tall(160).With(
            Kit.Tinted(Surfaces.Outline(32, 4), color.Lighter(0.5f)).Fill(),
            Kit.Picture(picture).Left(24),
            Kit.Label(TextStyles.Heading.Leftward(), term).FillWidth(TextLeft, 68).Top(26),
            Kit.Label(TextStyles.Caption.Leftward()).FillWidth(TextLeft, 68).Tall(68).Top(72).As(out detail),
            Kit.Icon(Icons.Forward, color, 40).Right(20))
        .Standard(() => UiProfile.instance.onChoice(profile));
}
