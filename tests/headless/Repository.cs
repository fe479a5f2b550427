namespace Tovrin.Harness;

/// <summary>Where the checkout that is being tested lies.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>Writes a picture to <c>artifacts/screens/</c>, for a person to look at.</summary>
    public static void SaveScreen(string name, SKImage image)
    {
        var path = Path.Combine(Root, "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tovrin.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("This program runs only inside a checkout.");
        return folder.FullName;
    }
}
