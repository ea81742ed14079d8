namespace Fireteam.Game;

/// <summary>Marks the CP counter's object. It has no behaviour.</summary>
public sealed class CommandPointsCounterInLevel : Component;
