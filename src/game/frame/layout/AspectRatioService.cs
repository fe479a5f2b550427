namespace Tovrin.Frame;

/// <summary>Fits the registered elements to the reference shape that is nearest to the screen's.</summary>
public interface IAspectRatioService : IService
{
    /// <summary>Adds an element, and fits it to the current shape at once.</summary>
    void RegisterScalableElement(IScalableElement element);

    /// <summary>Fits every element anew if another shape has become the nearest.</summary>
    void UpdateAspectRatio();
}

/// <inheritdoc cref="IAspectRatioService"/>
public sealed class AspectRatioService : IAspectRatioService
{
    /// <summary>A shape further than this from the screen's is no candidate.</summary>
    private const float LargestDifference = 1;

    private readonly List<AspectRatioData> config;
    private readonly List<IScalableElement> list = [];
    private int currentAspectRatioIndex;

    public AspectRatioService(IStaticDataService staticDataService, IAssetProvider assetProvider)
    {
        AssetProvider = assetProvider;
        config = [.. staticDataService.AspectRatioData];
        Recalculate();
    }

    public IAssetProvider AssetProvider { get; }

    public bool IsCurrentShapeNearest => NearestShape() == currentAspectRatioIndex;

    /// <summary>The pixels at the top of the screen that a notch covers.</summary>
    public static float TopStripHeight => Viewport.Main.Height - Viewport.Main.SafeArea.Max.Y;

    public static float Ratio(float width, float height) => width / height;

    public void RegisterScalableElement(IScalableElement element)
    {
        list.Add(element);
        element.ChangeAspectRatio(PrepareData());
    }

    public void UpdateAspectRatio()
    {
        if (!IsCurrentShapeNearest)
            Recalculate();
    }

    /// <summary>Makes the nearest shape current and fits every element to it.</summary>
    public void Recalculate()
    {
        currentAspectRatioIndex = NearestShape();
        foreach (var element in list)
            element.ChangeAspectRatio(PrepareData());
    }

    private int NearestShape()
    {
        var screen = Ratio(Viewport.Main.Width, Viewport.Main.Height);
        var (nearest, best) = (0, LargestDifference);
        for (var i = 0; i < config.Count; i++)
        {
            var shape = config[i].targetAspectRatio;
            var difference = Math.Abs(screen - Ratio(shape.X, shape.Y));
            if (difference < best)
                (nearest, best) = (i, difference);
        }

        return nearest;
    }

    /// <summary>The current shape, with the play screen's top panels lowered clear of the notch.</summary>
    private AspectRatioData PrepareData()
    {
        var shape = config[currentAspectRatioIndex];
        return shape with
        {
            gameTopPanelOffset = shape.gameTopPanelOffset - TopStripHeight,
            gameTopDownPanelOffset = shape.gameTopDownPanelOffset - TopStripHeight,
        };
    }
}
