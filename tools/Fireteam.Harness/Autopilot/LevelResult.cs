namespace Fireteam.Harness;

public enum Outcome
{
    Won,
    Lost,
    Timeout,
}

/// <summary>How one try at a level went.</summary>
/// <param name="Scene">The level.</param>
/// <param name="Result">A zombie level always ends as lost.</param>
/// <param name="Seconds">Game time from the start of play.</param>
/// <param name="Errors">How many errors the game logged.</param>
/// <param name="Damage">The hit points that the squad lost.</param>
/// <param name="Fallen">How many of the squad died.</param>
/// <param name="Wave">The wave reached, in a zombie level.</param>
/// <param name="Human">Set when it was played as a newcomer would, from the screen alone.</param>
/// <param name="Aimed">The newcomer's clicks meant to make the squad fire at something.</param>
/// <param name="Taken">How many of those the squad took as an order to fire, as the newcomer saw it open fire.</param>
public sealed record LevelResult(
    string Scene, Outcome Result, int Seconds, int Errors, int Damage, int Fallen, int? Wave,
    bool? Human = null, int? Aimed = null, int? Taken = null);
