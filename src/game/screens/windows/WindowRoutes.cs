namespace Tovrin.Screens;

/// <summary>The ways from window to window that many buttons take.</summary>
public static class WindowRoutes
{
    /// <summary>Replaces one full window with another, behind the white cover.</summary>
    public static void Change(this IUIFactory windows, WindowId from, WindowId to)
    {
        windows.Hide(from);
        windows.Show(to);
    }

    /// <summary>Shows a pop-up unless a preference says that it was seen before, and sets that preference.</summary>
    public static void ShowOnce(this IUIFactory windows, WindowId popup, string seenKey)
    {
        if (Preferences.GetInt(seenKey) != 0)
            return;

        Preferences.SetInt(seenKey, 1);
        windows.Show(popup);
    }

    /// <summary>Leaves a window for a game of a mode that picks its own level.</summary>
    public static void StartGame(
        this IUIFactory windows, WindowId from, ModeId mode, IPersistentProgressService records)
    {
        records.Progress.ModeId = mode;
        records.Progress.CurrentLevel = records.Progress.MaxLevel;
        records.ChapterProgress.PrepareData();
        windows.Change(from, WindowId.Game);
    }
}
