namespace Fireteam.Game;

/// <summary>Spins its object about its own z axis.</summary>
public sealed class RotatePlane : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed;

    protected override void OnFrame() => Owner.Turn(0, 0, speed * Clock.FrameTime);
}
