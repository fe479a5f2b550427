namespace Tovrin.Frame;

/// <summary>One voice of the audio controller's pool.</summary>
public sealed class AudioPlayer : Component
{
    public required SoundSource Source { get; init; }

    public bool IsPlaying => Source.IsPlaying;

    public void Play(Sound clip)
    {
        Source.Sound = clip;
        Source.Play();
    }

    /// <summary>Plays a clip over whatever this player is playing.</summary>
    public void PlayClip(Sound clip) => Source.PlayOnce(clip);
}
