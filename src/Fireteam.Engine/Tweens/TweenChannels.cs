namespace Fireteam.Engine;

/// <summary>What a tween writes. Two tweens of one object that share a channel never run together: the later one wins.</summary>
[Flags]
public enum TweenChannels
{
    /// <summary>A free value, which gets in nobody's way.</summary>
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Position = X | Y | Z,
    Rotation = 8,
    Scale = 16,
    Color = 32,
}
