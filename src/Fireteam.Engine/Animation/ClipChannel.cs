namespace Fireteam.Engine;

/// <summary>The property of a scene object that a track drives.</summary>
internal enum ClipChannel
{
    Position,
    Rotation,
    Scale,
    Value,
}
