namespace Fireteam.Content;

/// <summary>The screens that show achievements and leaderboards.</summary>
public static class RecordScreens
{
    public static Template Achievements(Func<string, bool> isEarned) => new("Achievements", _ => { });

    public static Template Leaderboard(int zombieLevel, IReadOnlyList<HighScore> scores) => new("Leaderboard", _ => { });
}
