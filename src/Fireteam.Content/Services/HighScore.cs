namespace Fireteam.Content;

/// <summary>One line of a leaderboard.</summary>
public readonly record struct HighScore(long Score, DateOnly Date);
