namespace Fireteam.Content;

/// <summary>Whose side a person is on, which decides his tag, whose bullets hit him and whether he can be clicked.</summary>
public enum Side
{
    Squad,
    Enemy,

    /// <summary>An enemy on a building, who cannot be hit himself.</summary>
    Guard,
    Villager,

    /// <summary>A prisoner or journalist, whom the enemy shoots at.</summary>
    Escort,
}
