namespace Fireteam.Game;

/// <summary>Has no behaviour: all content ships with the game.</summary>
public class DownloadObbExample : Component;
