namespace Tovrin.Screens;

/// <summary>A level in its chapter's list.</summary>
public readonly record struct StructLineLevel(int levelIndex, int chapterIndex) : LineBase.ILineBaseData;

/// <summary>A country to choose, with its name.</summary>
public readonly record struct StructLineCountry(string code, string label) : LineBase.ILineBaseData;

/// <summary>A player's place on a leaderboard.</summary>
public readonly record struct StructLineLeaderboard(int rank, string country, string nickname, int score)
    : LineBase.ILineBaseData;

/// <summary>A step of the XP ladder.</summary>
public readonly record struct StructLineRanking(int rank) : LineBase.ILineBaseData;
