namespace Fireteam.Content;

/// <summary>The models of one kind of gate.</summary>
/// <param name="Leaf">Hinged at the origin and reaching along x.</param>
/// <param name="Post">What each leaf hangs on.</param>
public sealed record GateStyle(Mesh Leaf, Mesh Post);
