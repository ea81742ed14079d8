namespace Fireteam.Game;

/// <summary>A two-faced button that sways for a while and then flips to its other face.</summary>
public sealed class CombinedSocialButton : Component
{
    public float showAngle = 15;
    public float showTime = 4;
    public float fastTurnTime = 0.3f;

    private float rotateCounter;
    private bool showState = true;
    private Quaternion startRot;
    private int changeCount;

    protected override void OnStart()
    {
        Owner.Turn(0, -showAngle, 0);
        startRot = Owner.LocalRotation;
        rotateCounter = showTime;
    }

    protected override void OnFrame()
    {
        float speed = showState ? 2 * showAngle / showTime : (180 - 2 * showAngle) / fastTurnTime;
        Owner.Turn(0, speed * Clock.FrameTime, 0);
        rotateCounter -= Clock.FrameTime;
        if (rotateCounter >= 0)
            return;

        showState = !showState;
        rotateCounter = showState ? showTime : fastTurnTime;

        // After a whole turn, drop what the frames have added to it.
        if (showState && ++changeCount > 1)
            (Owner.LocalRotation, changeCount) = (startRot, 0);
    }
}
