namespace Fireteam.Game;

/// <summary>How large the squad is in each level.</summary>
public static class SoldiersGlobalData
{
    /// <summary>By level number less one; a row is an operation.</summary>
    public static readonly int[] soldierCountInLevel =
    [
        2, 2, 3, 1, 3, 2, 3, 1,
        2, 2, 3, 1, 3, 2, 3, 1,
        2, 3, 2, 1, 2, 3, 3, 1,
        2, 3, 3, 2, 1, 3, 3, 1,
    ];
}
