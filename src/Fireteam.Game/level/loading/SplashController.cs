namespace Fireteam.Game;

/// <summary>A plainer splash: the logo slides in, spins and slides out.</summary>
public sealed class SplashController : Component
{
    private const float ArrivedX = -0.1f;
    private const float GoneX = 15;
    private const float StayFactor = 1.5f;

    private static readonly Vector3 Spin = new(0, 180, 0);

    public SceneObject vantrel_logo = null!;
    public float incomingTime = 1.5f;
    public float outcomingTime = 1.5f;
    public float effectTime = 1.5f;

    private bool effectApplied;

    /// <summary>When the logo leaves; never again once it is on its way.</summary>
    private float doTime;

    protected override void OnStart() => vantrel_logo.TweenMoveX(0, incomingTime);

    protected override void OnFrame()
    {
        if (!effectApplied && vantrel_logo.Position.X > ArrivedX)
        {
            (effectApplied, doTime) = (true, Clock.Time + StayFactor * effectTime);
            vantrel_logo.TweenPunchRotation(Spin, effectTime);
        }
        else if (effectApplied && Clock.Time > doTime)
        {
            doTime = float.PositiveInfinity;
            vantrel_logo.TweenMoveX(GoneX, outcomingTime);
        }
    }
}
