/*
 * Keeps each permission's answer in Preferences under a key of its own, where IsGranted reads it
 * back.
 */
namespace Tovrin.Desktop;

/// <summary>Asks in the window for leave to notify, the game's only permission, and remembers a yes.</summary>
public sealed class LocalPermissions : IPermissions
{
    public bool IsGranted(string permission) => Preferences.GetInt(KeyOf(permission)) == 1;

    /// <summary>
    /// Returns before the player has answered, so IsGranted changes only once the question closes.
    /// </summary>
    public void Request(string permission, int requestCode) => Ask(permission).Forget();

    private static string KeyOf(string permission) => "LocalServices_" + permission;

    private static async Task Ask(string permission)
    {
        var isAllowed = await Question.Ask(
            "permission.allow",
            "permission.deny",
            Kit.Plate(Palette.Well).Size(168).With(Kit.Icon(Icons.Bell, Palette.Brand, 96)),
            Kit.DialogTitle("permission.title"),
            Kit.DialogText("permission.text"));
        // A no is written too, and replaces an earlier yes.
        Preferences.SetInt(KeyOf(permission), isAllowed ? 1 : 0);
    }
}
