namespace Fireteam.Game;

/// <summary>The score of the running zombie level, and the best score of each of the four.</summary>
public static class ZombieScore
{
    private const int LevelCount = 4;

    public static long score;
    public static long[] highScore = new long[LevelCount];
    public static int slotToCheck;

    /// <summary>Chooses whose high score counts: zombie level 1 to 4.</summary>
    public static void SetSlot(int zombieLevelNumber) => slotToCheck = Math.Clamp(zombieLevelNumber, 1, LevelCount) - 1;

    public static void AddScore(long amount) => score += amount;

    public static void ResetScore() => score = 0;

    public static long GetHighScore() => highScore[slotToCheck];

    public static void SetHighScore(long newHighScore) => highScore[slotToCheck] = newHighScore;

    /// <summary>Whether the score beats the best one, which it then replaces.</summary>
    public static bool DidWeGetNewHighScore()
    {
        if (GetHighScore() >= score)
            return false;

        SetHighScore(score);
        return true;
    }

    public static void ResetHighScores() => highScore = new long[LevelCount];
}
