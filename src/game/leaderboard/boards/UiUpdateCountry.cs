namespace Tovrin.Leaderboard;

/// <summary>The list from which the player chooses a country.</summary>
public sealed class UiUpdateCountry : UiPage
{
    public static readonly IReadOnlyList<string> COUNTRY_CODES = FlagArt.CountryCodes;

    public static UiUpdateCountry instance { get; private set; } = null!;

    public required LineScroller scroller { get; init; }

    /// <summary>A country's name in the current language; empty for an unknown code.</summary>
    public static string NameOf(string code) =>
        COUNTRY_CODES.Contains(code) ? Strings.getString($"country/{code}") : "";

    public void onClose() => onBack();

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    /// <summary>The rows are made at each showing, since the language may have changed.</summary>
    protected override void onShow()
    {
        scroller.setData(COUNTRY_CODES.Select(code => new StructLineCountry(code, NameOf(code))));
        scroller.setToTop();
    }
}
