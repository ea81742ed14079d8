namespace Fireteam.Game;

/// <summary>Turns a previewed model: slowly by itself, or as the player spins it.</summary>
public sealed class Turntable
{
    private const float DragThreshold = 2;
    private const float SpeedPerPixel = 0.25f;
    private const float IdleSpeed = 4;
    private const float IdleAcceleration = 2;
    private const float MaxSpeed = 92;
    private const float Friction = 36;
    private const float RestSeconds = 0.4f;
    private const float DegreesPerSpeed = 0.1f;

    /// <summary>Whether it turns by itself.</summary>
    public bool rotate = true;
    public float rollSpeed;

    private float rested;

    /// <summary>Turns the model for one frame, in which the pointer was dragged left by so many pixels.</summary>
    public void Turn(SceneObject model, float drag)
    {
        if (MathF.Abs(drag) > DragThreshold)
        {
            rollSpeed = (rotate ? 0 : rollSpeed) + drag * SpeedPerPixel;
            rotate = false;
        }

        if (!rotate)
            SpinDown();
        else if (rollSpeed < IdleSpeed)
            rollSpeed += IdleAcceleration * Clock.FrameTime;
        model.LocalRotation = Quaternion.Normalize(Rotations.Yaw(rollSpeed * DegreesPerSpeed) * model.LocalRotation);
    }

    private void SpinDown()
    {
        rollSpeed = Maths.MoveTowards(Math.Clamp(rollSpeed, -MaxSpeed, MaxSpeed), 0, Friction * Clock.FrameTime);
        rested = rollSpeed == 0 ? rested + Clock.FrameTime : 0;
        rotate = rested >= RestSeconds;
    }
}
