namespace Fireteam.Game;

/// <summary>Marks an object for a developer to find. It has no behaviour.</summary>
public class DebugSelectGUI : Component;
