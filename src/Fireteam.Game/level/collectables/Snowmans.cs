/*
 * Holds one flag per snowman id, which Snowman sets when it is destroyed and checks in OnStart to
 * stay away.
 */
namespace Fireteam.Game;

/// <summary>Which snowmen have been shot to pieces, by campaign-wide id.</summary>
public static class Snowmans
{
    public const int maxCountInLevels = 512;

    public static bool[] isCollectedSnowman = new bool[maxCountInLevels];

    public static bool IsCollectedSnowman(int id) => isCollectedSnowman.IsFlagged(id);

    public static void AddSnowmanToIsCollected(int id) => isCollectedSnowman.Flag(id);

    /// <summary>
    /// Hands out the live array, not a copy: writes to it count as finds until the next load or
    /// reset replaces it.
    /// </summary>
    public static bool[] GetAllIsCollectedSnowman() => isCollectedSnowman;

    public static void SetAllIsCollectedSnowman(bool[] flags) => isCollectedSnowman = [.. flags];

    public static void ResetIsCollectedSnowman() => isCollectedSnowman = new bool[maxCountInLevels];
}
