/*
 * Builds the audio controller on a node of its own and ties sound ids to sounds. Build gives the
 * controller a looping music source and passes Player uncalled, as the recipe for further players
 * under the same root. Clips is the table that DataSpecificAsset stores as cfg_sounds, and
 * Repertoire draws on it too, so a clip added to the table reaches both.
 */
namespace Tovrin.Scenes;

/// <summary>The audio controller, and the clip behind each sound that it plays.</summary>
public static class AudioObject
{
    public static AudioController Build()
    {
        var root = new Node("audio");
        // The initializer runs before the outer Add, so the root already holds its music source
        // when the controller joins it.
        return root.Add(new AudioController
        {
            musicSource = root.Add(new SoundSource { Sound = Sounds.Music, Loop = true }),
            PlayerParent = root,
            PlayerTemplate = Player,
        });
    }

    /// <summary>
    /// The indexer form lets a repeated id silently replace the earlier entry, where Add would
    /// throw, so check for duplicates when extending the table.
    /// </summary>
    public static SoundConfig Clips() => new(new Dictionary<SoundId, Sound>
    {
        [SoundId.AllTimeBestScore] = Sounds.AllTimeBestScore,
        [SoundId.ButtonClick] = Sounds.ButtonClick,
        [SoundId.SelectTube] = Sounds.SelectTube,
        [SoundId.DailyChallengeAchieved] = Sounds.DailyChallengeAchieved,
        [SoundId.DailyChallengeMonth] = Sounds.DailyChallengeMonth,
        [SoundId.EventRewardReceived] = Sounds.EventRewardReceived,
        [SoundId.LevelMain] = Sounds.LevelMain,
        [SoundId.LineOrCube] = Sounds.LineOrCube,
        [SoundId.MonthBestScore] = Sounds.MonthBestScore,
        [SoundId.NewRecordEndScreen] = Sounds.NewRecordEndScreen,
        [SoundId.NextScreen] = Sounds.NextScreen,
        [SoundId.NoMoreSpace] = Sounds.NoMoreSpace,
        [SoundId.SettingsAndPreviousScreen] = Sounds.SettingsAndPreviousScreen,
        [SoundId.WindowPopUpOpen] = Sounds.WindowPopUpOpen,
        [SoundId.LiquidPouring] = Sounds.LiquidPouring,
        [SoundId.Undo] = Sounds.Undo,
        [SoundId.ExtraTube] = Sounds.ExtraTube,
        [SoundId.LoseScreen] = Sounds.LoseScreen,
        [SoundId.WinScreen] = Sounds.WinScreen,
        [SoundId.BallBounceOnce] = Sounds.BallBounceOnce,
        [SoundId.BallBounceTwice] = Sounds.BallBounceTwice,
        [SoundId.MagicActive] = Sounds.MagicActive,
        [SoundId.TubeFull] = Sounds.TubeFull,
        [SoundId.OverlayNotification] = Sounds.OverlayNotification,
        [SoundId.Claim] = Sounds.Claim,
    });

    /// <summary>
    /// Every sound, in the order in which to make them ahead: the music first, which plays from the first screen and
    /// takes longest, beside the clips, the quickest first.
    /// </summary>
    public static Sound[] Repertoire() =>
        [Sounds.Music, .. Clips().soundConfig.Values.Distinct().OrderBy(clip => clip.Duration)];

    /// <summary>
    /// A call makes a new node with its own source, so players do not cut each other off by sharing
    /// one.
    /// </summary>
    private static AudioPlayer Player()
    {
        var node = new Node("player");
        return node.Add(new AudioPlayer { Source = node.Add(new SoundSource()) });
    }
}
