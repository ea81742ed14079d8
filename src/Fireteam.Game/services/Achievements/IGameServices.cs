namespace Fireteam.Game;

/// <summary>Sign-in, achievements and leaderboards. Every request is answered once, with whether it succeeded.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> answer);

    void SignOut();

    void ReportProgress(string achievementId, double percent, Action<bool> answer);

    void ReportScore(string leaderboardId, long score, Action<bool> answer);

    void ShowAchievements();

    void ShowLeaderboard(string leaderboardId);
}
