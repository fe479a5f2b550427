namespace Tovrin.Screens;

/// <summary>Shows a country's flag, or nothing for a country that has none.</summary>
public sealed class Flag : Component
{
    public required Image image { get; init; }

    /// <summary>The rectangle whose height follows the flag's shape: unless one is given, the image's.</summary>
    public Node rect { get => field ?? image.Node; init; }

    /// <summary>Shown only while there is no flag.</summary>
    public Node? placeholder { get; init; }

    public void setFlag(string? a_flag)
    {
        var picture = a_flag == null ? null : DataPrimary.instance.atlas_flags.Find(a_flag);
        (image.Picture, image.Fit) = (picture, PictureFit.Contain);
        image.Node.IsActive = picture != null;
        placeholder?.IsActive = picture == null;
        if (picture != null)
            rect.Height = rect.Width * picture.Size.Y / picture.Size.X;
    }
}
