namespace Fireteam.Engine;

/// <summary>A new contact between two solid things, as one of them sees it.</summary>
/// <param name="Other">What it touched.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">Away from the other's surface.</param>
/// <param name="RelativeVelocity">The speed at which the two met.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
