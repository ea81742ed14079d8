using System.Text.Json;

namespace Fireteam.Desktop;

/// <summary>Achievements and leaderboards for this computer alone, kept in a file in the data folder. Signing in always works.</summary>
public sealed class LocalGameServices : IGameServices
{
    private const string FileName = "records.json";
    private const int LeaderboardLength = 10;

    /// <summary>The file could neither be read nor moved out of the way.</summary>
    private bool cannotWrite;

    public bool IsSignedIn { get; private set; }

    private Records Kept => field ??= Read();

    public void SignIn(Action<bool> answer) => answer(IsSignedIn = true);

    public void SignOut() => IsSignedIn = false;

    public void ReportProgress(string achievementId, double percent, Action<bool> answer)
    {
        Kept.Achievements[achievementId] = percent;
        answer(Write());
    }

    public void ReportScore(string leaderboardId, long score, Action<bool> answer)
    {
        var scores = ScoresOf(leaderboardId).Append(new HighScore(score, DateOnly.FromDateTime(Device.Now.DateTime)));
        Kept.Leaderboards[leaderboardId] = [.. scores.OrderByDescending(entry => entry.Score).Take(LeaderboardLength)];
        answer(Write());
    }

    public void ShowAchievements() => RecordScreens.Achievements(id => Kept.Achievements.GetValueOrDefault(id) >= 100).Create();

    public void ShowLeaderboard(string leaderboardId) =>
        RecordScreens.Leaderboard(Array.IndexOf(AchievementAgent.leaderboardStringID, leaderboardId) + 1, ScoresOf(leaderboardId)).Create();

    private List<HighScore> ScoresOf(string leaderboardId) => Kept.Leaderboards.GetValueOrDefault(leaderboardId) ?? [];

    /// <summary>
    /// The kept records. A file that cannot be read is set aside as an unreadable save is, so that the next score does not
    /// write over every record in it; if it cannot be moved either, nothing is written over it.
    /// </summary>
    private Records Read()
    {
        if (!Storage.IsTaken(FileName))
            return new([], []);

        try
        {
            if (JsonSerializer.Deserialize<Records>(Storage.Read(FileName)) is { Achievements: not null, Leaderboards: not null } read)
                return read;
            Log.Warning($"{FileName} holds no records.");
        }
        catch (JsonException failure)
        {
            // The parser's words quote the file, which may be another's at the end of a link: only where it stops is told.
            Log.Warning($"{FileName} cannot be read: it is no JSON of records from line {failure.LineNumber + 1}, byte "
                + $"{failure.BytePositionInLine + 1} on.");
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            Log.Warning($"{FileName} cannot be read: {failure.Message}");
        }

        try
        {
            Log.Warning($"It is kept as {Storage.SetAside(FileName)}, and the records start afresh.");
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            Log.Warning($"It cannot be moved aside either ({failure.Message}), so no records are kept in this run.");
            cannotWrite = true;
        }

        return new([], []);
    }

    private bool Write() => !cannotWrite && Storage.TryWrite(FileName, JsonSerializer.SerializeToUtf8Bytes(Kept));

    private sealed record Records(Dictionary<string, double> Achievements, Dictionary<string, List<HighScore>> Leaderboards);
}
