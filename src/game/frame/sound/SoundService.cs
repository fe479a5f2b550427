namespace Tovrin.Frame;

/// <summary>Lets anyone ask for a sound, and for a vibration with it, without knowing who plays it.</summary>
public interface ISoundService : IService
{
    event Action<SoundId, bool>? OnPlayOnes;

    void PlayOneShot(SoundId soundId, bool haptic = false);
}

/// <inheritdoc cref="ISoundService"/>
public sealed class SoundService : ISoundService
{
    public event Action<SoundId, bool>? OnPlayOnes;

    public void PlayOneShot(SoundId soundId, bool haptic = false) => OnPlayOnes?.Invoke(soundId, haptic);
}
