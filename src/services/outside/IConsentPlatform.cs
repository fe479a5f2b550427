namespace ServicesPackage;

/// <summary>What the player has answered; only <see cref="Obtained"/> is a yes.</summary>
public enum ConsentStatus { Required, Obtained, Declined }

/// <summary>What the consent platform is told about the player.</summary>
public readonly record struct ConsentRequest(bool IsUnderAgeOfConsent, bool UsesDebugGeography = false);

/// <summary>Asks the player for consent and remembers the answer. A task's text is its error, or null.</summary>
public interface IConsentPlatform
{
    ConsentStatus Status { get; }

    Task<string?> UpdateConsentInformation(ConsentRequest request);

    /// <summary>Ends when the form is dismissed, or at once when none is due.</summary>
    Task<string?> ShowFormIfRequired();

    bool CanRequestAds();

    void ConfigureAdRequests(ConsentRequest request);
}
