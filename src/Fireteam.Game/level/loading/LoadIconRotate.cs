namespace Fireteam.Game;

/// <summary>Spins a load icon, also while the game is paused.</summary>
public sealed class LoadIconRotate : Component
{
    /// <summary>Degrees a real second, clockwise.</summary>
    public float rotateSpeed = 1;

    protected override void OnFrame() => Owner.Turn(0, 0, -rotateSpeed * Clock.RealFrameTime);
}
