namespace Fireteam.Harness;

public sealed class GameRun;
