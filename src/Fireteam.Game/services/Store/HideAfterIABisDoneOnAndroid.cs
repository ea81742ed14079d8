namespace Fireteam.Game;

/// <summary>Marks an object; it has no behaviour.</summary>
public sealed class HideAfterIABisDoneOnAndroid : Component;
