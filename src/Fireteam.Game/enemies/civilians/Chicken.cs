namespace Fireteam.Game;

/// <summary>The village chicken. Shooting one costs command points.</summary>
public sealed class Chicken : AnimalBase;
