/*
 * Holds one collected flag per intel id; loading and resetting replace the whole array, so one
 * fetched earlier no longer follows the game.
 */
namespace Fireteam.Game;

/// <summary>Which intel tables have been collected, by campaign-wide id.</summary>
public static class Intels
{
    public const int maxCountInLevels = 512;

    public static bool[] isCollectedIntel = new bool[maxCountInLevels];

    public static bool IsCollectedIntel(int id) => isCollectedIntel.IsFlagged(id);

    public static void AddIntelToIsCollected(int id) => isCollectedIntel.Flag(id);

    public static bool[] GetAllIsCollectedIntel() => isCollectedIntel;

    /// <summary>
    /// Copies the loaded flags, so the caller's array stays independent; its length becomes the new
    /// table's limit for ids.
    /// </summary>
    public static void SetAllIsCollectedIntel(bool[] flags) => isCollectedIntel = [.. flags];

    public static void ResetIsCollectedIntel() => isCollectedIntel = new bool[maxCountInLevels];
}
