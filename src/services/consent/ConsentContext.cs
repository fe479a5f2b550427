namespace ServicesPackage;

/// <summary>This run's consent decision.</summary>
public sealed class ConsentContext
{
    internal const string StoredConsentKey = "GDPR_Consent";

    /// <summary>Whether tracking is allowed.</summary>
    public bool IsConsentGiven { get; set; }

    public bool IsPersonalizedConsent { get; set; }

    public bool IsConsentResolved { get; set; }

    /// <summary>Whether the platform's flow is running, or has run without an error.</summary>
    internal bool _hasStartedConsentFlow { get; set; }

    /// <summary>The latest decision, which is the previous run's until this run has made its own.</summary>
    public bool GetStoredConsent() => Preferences.GetInt(StoredConsentKey) == 1;
}
