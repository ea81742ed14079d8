namespace Fireteam.Game;

/// <summary>The names of the ranks in the player's language, lowest first.</summary>
public static class RankPool
{
    public static string[] ranks = [];

    public static void init() => ranks = TextManager.GetText("SOLDIER_RANKS").Split(' ');

    public static string getRank(int index)
    {
        // A level started without the menus has not filled the pool.
        if (ranks.Length == 0)
            init();
        return ranks[index];
    }
}
