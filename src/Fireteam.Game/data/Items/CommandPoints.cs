namespace Fireteam.Game;

/// <summary>The wallet of command points (CP). The boot camp plays with a pool of its own.</summary>
public static partial class CommandPoints
{
    private const int WarBondsThreshold = 500_000;

    public static int commandPoints;
    public static int bootCampCommandPoints;

    /// <summary>Everything added since the last progress reset, on top of the permanent level.</summary>
    public static long earnedCommandPoints;

    /// <summary>What came from packs and gifts: a progress reset goes back to this.</summary>
    public static int permanentCommandPoints;

    internal static bool IsInBootCamp => Scene.Name == GameSettings.bootCampSceneName;

    /// <summary>Whether the counters on screen show the boot camp's pools.</summary>
    internal static bool IsInLessons => IsInBootCamp && !BootCamp.tutorialFinish;

    private static ref int Purse => ref IsInBootCamp ? ref bootCampCommandPoints : ref commandPoints;

    public static int GetCommandPoints() => IsInLessons ? bootCampCommandPoints : commandPoints;

    /// <summary>Adds an award or a penalty. The wallet never goes below 0.</summary>
    public static void AddCommandPoints(int amount)
    {
        Purse = Math.Max(0, Functions.AddSaturating(Purse, amount));
        if (IsInBootCamp)
            return;

        earnedCommandPoints = long.CreateSaturating(Int128.Max(0, (Int128)earnedCommandPoints + amount));
        if (commandPoints > WarBondsThreshold)
            AchievementAgent.CheckAgainstValue(AchievementAgent.AchievementType.WAR_BONDS, commandPoints);
    }

    /// <summary>Spends CP. The earned total stays as it is.</summary>
    public static void ReduceCommandPoints(int amount) => Purse = Math.Max(0, Functions.AddSaturating(Purse, -(long)amount));

    public static void RefundCommandPoints(int amount) => commandPoints = Functions.AddSaturating(commandPoints, amount);
    public static bool IsEnough(int amount) => Purse >= amount;
    public static void SetCommandPoints(int amount) => commandPoints = amount;
    public static int GetPermanentCommandPoints() => permanentCommandPoints;
    public static void SetPermanentCommandPoints(int amount) => permanentCommandPoints = amount;

    public static void AddPermanentCommandPoints(int amount) =>
        permanentCommandPoints = Functions.AddSaturating(permanentCommandPoints, amount);

    public static void ResetCommandPointsToPermanentLevel() => earnedCommandPoints = commandPoints = permanentCommandPoints;
    public static void ResetBootCampCommandPoints() => bootCampCommandPoints = 0;
}
