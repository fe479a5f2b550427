namespace Tovrin.Engine;

/// <summary>A set of pictures that are asked for by name.</summary>
public sealed class Atlas(IEnumerable<(string Name, Picture Picture)> pictures)
{
    private readonly Dictionary<string, Picture> _pictures = pictures.ToDictionary();

    public int Count => _pictures.Count;

    public IEnumerable<string> Names => _pictures.Keys;

    public Picture? Find(string name) => _pictures.GetValueOrDefault(name);
}
