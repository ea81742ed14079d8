/*
 * Holds one flag per weapon id, set and checked by WMD pick-ups that can be taken only once.
 */
namespace Fireteam.Game;

/// <summary>Which weapons of mass destruction have been collected, by campaign-wide id.</summary>
public static class WMDs
{
    public const int maxCountInLevels = 512;

    public static bool[] isCollectedWmd = new bool[maxCountInLevels];

    public static bool IsCollectedWmd(int id) => isCollectedWmd.IsFlagged(id);

    public static void AddWmdToIsCollected(int id) => isCollectedWmd.Flag(id);

    public static bool[] GetAllIsCollectedWmd() => isCollectedWmd;

    public static void SetAllIsCollectedWmd(bool[] flags) => isCollectedWmd = [.. flags];

    /// <summary>
    /// Allocates a new table instead of clearing the old one, so an array handed out earlier keeps
    /// its flags.
    /// </summary>
    public static void ResetIsCollectedWmd() => isCollectedWmd = new bool[maxCountInLevels];
}
