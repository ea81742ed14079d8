namespace Fireteam.Game;

/// <summary>Access to the collectable stores' tables, in which an id outside the table is never recorded.</summary>
internal static class FlagTables
{
    public static bool IsFlagged(this bool[] table, int id) => (uint)id < table.Length && table[id];

    public static void Flag(this bool[] table, int id)
    {
        if ((uint)id < table.Length)
            table[id] = true;
    }
}
