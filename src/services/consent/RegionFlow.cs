namespace ServicesPackage;

/// <summary>The device's country, and whether the GDPR holds there.</summary>
public sealed class RegionContext
{
    public IReadOnlySet<string> GDPRCountries { get; } = new HashSet<string>
    {
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GR", "HR", "HU",
        "IE", "IT", "LT", "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK",
        "GB", "UK", "IS", "LI", "NO",
    };

    /// <summary>Two capitals; empty while it is not known.</summary>
    public string countryCode { get; set; } = "";

    public bool IsGDPRCountry() => GDPRCountries.Contains(countryCode);
}

/// <summary>Finds the device's country, and keeps it once it is found.</summary>
public sealed class RegionFlow(RegionContext ctx)
{
    private const string Tag = "[RegionManager] ";
    private const string CountryKey = "RegionManager_CountryCode";

    /// <summary>A GDPR country, so that a player whose country cannot be read is still asked.</summary>
    private const string FallbackCountry = "GR";

    public void Initialize()
    {
        // Codes are kept in capitals, as they are compared; anything that is no code is found again.
        var stored = Preferences.GetString(CountryKey);
        ctx.countryCode = stored.ToUpperInvariant() is [>= 'A' and <= 'Z', >= 'A' and <= 'Z'] code ? code : "";
        if (ctx.countryCode.Length == 0)
            ctx.countryCode = GetCountryCodeFromLocale();
        if (ctx.countryCode != stored)
        {
            Preferences.SetString(CountryKey, ctx.countryCode);
            Preferences.Save();
        }

        ServicesLogger.Log($"{Tag}Country code detected/set to: {ctx.countryCode}");
    }

    public string GetCountryCodeFromLocale()
    {
        try
        {
            var (source, code) = App.Device.SimCountry is { Length: > 0 } sim
                ? ("SIM country ISO", sim)
                : ("Locale country", App.Device.Region);
            ServicesLogger.Log($"{Tag}Got {source}: {code}");
            return code.ToUpperInvariant();
        }
        catch (Exception error)
        {
            ServicesLogger.Log($"{Tag}Failed to get country code on Android: {error.Message}");
            return FallbackCountry;
        }
    }
}
