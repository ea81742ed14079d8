namespace Fireteam.Engine;

/// <summary>The shape of an object for rays and contacts.</summary>
public abstract class Collider : Component;
