namespace Tovrin.Desktop;

/// <summary>Asks for consent with a form in the window, once for each data folder.</summary>
public sealed class LocalConsent : IConsentPlatform
{
    private const string StatusKey = "LocalServices_Consent";

    public ConsentStatus Status =>
        (ConsentStatus)Preferences.GetInt(StatusKey) is var stored && Enum.IsDefined(stored)
            ? stored
            : ConsentStatus.Required;

    /// <summary>The answer is kept here, so there is nobody to bring it up to date with.</summary>
    public Task<string?> UpdateConsentInformation(ConsentRequest request) => Task.FromResult<string?>(null);

    public async Task<string?> ShowFormIfRequired()
    {
        if (Status == ConsentStatus.Required)
            Preferences.SetInt(StatusKey, (int)(await ShowForm() ? ConsentStatus.Obtained : ConsentStatus.Declined));
        return null;
    }

    public bool CanRequestAds() => Status != ConsentStatus.Required;

    /// <summary>House ads are the same for every player.</summary>
    public void ConfigureAdRequests(ConsentRequest request) { }

    private static Task<bool> ShowForm() => Question.Ask(
        "consent.accept",
        "consent.decline",
        Kit.Picture(Spots.Consent),
        Kit.DialogTitle("consent.title"),
        Kit.Paragraph(TextStyles.Body.In(Palette.Text), "consent.text").FillWidth(48),
        Kit.Paragraph(TextStyles.Caption, "consent.note").FillWidth(64));
}
