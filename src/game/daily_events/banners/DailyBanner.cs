/*
 * Passes setup on to the banner's parts in two steps: Construct hands out the services that the
 * button's Initialize relies on, then Initialize, repeated each minute by BannerController,
 * refreshes date and button.
 */
namespace Tovrin.DailyEvents;

/// <summary>The home screen's banner of the daily challenge.</summary>
public sealed class DailyBanner : Component
{
    public required DateDailyText dateDailyText { get; init; }

    public required PlayDailyMenuButton playDailyMenuButton { get; init; }

    public required TrophiesButton Cup { get; init; }

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory, IAdsService adsService)
    {
        playDailyMenuButton.Construct(progressService, uiFactory, adsService);
        Cup.Construct(uiFactory);
    }

    public void Initialize()
    {
        dateDailyText.Initialize();
        playDailyMenuButton.Initialize();
    }
}
