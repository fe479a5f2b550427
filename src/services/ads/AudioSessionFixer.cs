namespace ServicesPackage;

/// <summary>Marks the moment when the game has the sound back from a full-screen ad.</summary>
public static class AudioSessionFixer
{
    public static void FixAudio()
    {
        EngineLog.Info("[AudioSessionFixer] Attempting to restore audio session...");
        RestoreAudioSession();
    }

    /// <summary>Does nothing: no platform of the game loses its audio session to an ad.</summary>
    public static void RestoreAudioSession() { }
}
