using System.Text.Json.Serialization;

namespace Tovrin.Frame;

/// <summary>What kind of game a level is played in. The numbers are saved.</summary>
public enum ModeId { None, Base, Chapter, Daily, Event }

/// <summary>The player's levels, score, themes and boosters. Its fields are saved by name, in this order.</summary>
public sealed class PlayerProgress
{
    private const int ScorePerChapter = 10;

    public ModeId ModeId = ModeId.Base;

    /// <summary>The index of the highest unlocked level.</summary>
    public int MaxLevel;

    /// <summary>The index of the level being played or chosen.</summary>
    public int CurrentLevel;

    public int SumScore;
    public int BackgroundIndex;
    public int CapIndex;
    public int BallIndex;
    public int ExtraTubes;
    public int Sink;
    public int Hint;
    public int Undo;

    /// <summary>The move count of the last level won.</summary>
    public int Moves;

    [JsonConstructor]
    public PlayerProgress()
    {
    }

    public PlayerProgress(
        int maxLevel, int currentLevel, int score,
        int background, int cap, int ball,
        int extraTubes, int sink, int hint, int undo)
    {
        (MaxLevel, CurrentLevel, SumScore) = (maxLevel, currentLevel, score);
        (BackgroundIndex, CapIndex, BallIndex) = (background, cap, ball);
        (ExtraTubes, Sink, Hint, Undo) = (extraTubes, sink, hint, undo);
    }

    /// <summary>What a win at the current level is worth.</summary>
    public int GetScore() => ScorePerChapter * (Data.Global.ChapterOf(CurrentLevel) + 1);

    public void AddScore() => SumScore = Counts.Plus(SumScore, GetScore());

    /// <summary>Unlocks the next level; past the end of the list, that is the next endless one.</summary>
    public void SetWin()
    {
        if (MaxLevel == CurrentLevel && CurrentLevel < Helpers.LevelCount)
            MaxLevel = CurrentLevel + 1;
        if (MaxLevel == Helpers.LevelCount)
            PlayerData.instance.nextEndlessLevel();
    }

    /// <summary>Single scores are not kept: only their sum is, through <see cref="AddScore"/>.</summary>
    public void SaveScore(int score)
    {
    }
}
