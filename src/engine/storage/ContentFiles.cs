namespace Tovrin.Engine;

/// <summary>The files that ship in the content folder.</summary>
public static class ContentFiles
{
    public static string PathOf(string name) => Path.Combine(Stage.Current.Platform.ContentFolder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));
}
