namespace ServicesPackage;

/// <summary>Decides consent once a run: by a form where the GDPR holds, and as allowed elsewhere.</summary>
public sealed class ConsentFlow(ConsentContext ctx, IConsentPlatform platform)
{
    private const string Tag = "[ConsentManager] ";

    private RemoteConfigContext remoteConfigCtx = null!;
    private RegionContext regionCtx = null!;

    public void Initialize(RemoteConfigContext remoteConfig, RegionContext region) =>
        (remoteConfigCtx, regionCtx) = (remoteConfig, region);

    /// <summary>Ends without a decision when the platform fails, which leaves all tracking off for the run.</summary>
    public async Task ResolveConsentAsync()
    {
        if (ctx.IsConsentResolved)
        {
            Log("Consent already resolved. Skipping.");
            return;
        }

        var (gdpr, platformOn) = (regionCtx.IsGDPRCountry(), remoteConfigCtx.ConsentPlatformOn);
        Log($"gdpr={gdpr}, cmp={platformOn}, idfa={remoteConfigCtx.ShowIdfaConsent}");
        if (gdpr && platformOn)
        {
            Log("Starting the platform's consent flow.");
            await GatherConsentAsync(WarnOfFailure);
            return;
        }

        Log($"{(gdpr ? "Consent platform switched off" : "Non-GDPR country detected")} → forcing consent ALLOWED.");
        ResolveOnce(true);
    }

    /// <summary>Runs the platform's flow. The callback gets its error, or null.</summary>
    public async Task GatherConsentAsync(Action<string?>? onComplete)
    {
        if (ctx._hasStartedConsentFlow)
        {
            Log("Consent flow already in progress or completed. Skipping.");
            onComplete?.Invoke(null);
            return;
        }

        ctx._hasStartedConsentFlow = true;
        Log("Requesting consent from the platform.");
        var error = await AskPlatform();
        ctx._hasStartedConsentFlow = error == null;
        Log(error == null ? "Consent flow completed successfully." : "Consent flow failed: " + error);
        onComplete?.Invoke(error);
    }

    /// <summary>Decides by the platform's status alone: ads may be requested after a refusal too.</summary>
    public void SaveConsent(bool canRequestAds)
    {
        var (gdpr, platformOn) = (regionCtx.IsGDPRCountry(), remoteConfigCtx.ConsentPlatformOn);
        var personalized = ctx.IsPersonalizedConsent = platform.Status == ConsentStatus.Obtained;
        var allowed = personalized || !platformOn || !gdpr;
        Log($"ResolveConsent → trackingAllowed={allowed}, gdpr={gdpr}, cmp={platformOn}, personalized={personalized}");
        ResolveOnce(allowed);
    }

    public void ResolveOnce(bool allowed)
    {
        if (ctx.IsConsentResolved)
        {
            Log($"ResolveOnce skipped (already resolved, allowed={ctx.IsConsentGiven}).");
            return;
        }

        ctx.IsConsentResolved = true;
        ctx.IsConsentGiven = allowed;
        Preferences.SetInt(ConsentContext.StoredConsentKey, allowed ? 1 : 0);
        Preferences.Save();
        Log($"Consent RESOLVED FINAL | allowed={allowed}");
        SignalBusService.Fire(new ResolveConsentSignal(allowed), sticky: true);
    }

    private static void Log(string message) => ServicesLogger.Log(Tag + message);

    private static void WarnOfFailure(string? error)
    {
        if (error != null)
            ServicesLogger.LogWarning($"{Tag}The consent platform failed ({error}); falling back to non-personalised.");
    }

    private async Task<string?> AskPlatform()
    {
        try
        {
            var request = new ConsentRequest(IsUnderAgeOfConsent: false, UsesDebugGeography: false);
            var error = await platform.UpdateConsentInformation(request) ?? await platform.ShowFormIfRequired();
            if (error == null)
                SaveConsent(platform.CanRequestAds());
            return error;
        }
        catch (Exception error)
        {
            // The splash waits for this, so a platform that throws must end like one that reports its error.
            return error.Message;
        }
    }
}
