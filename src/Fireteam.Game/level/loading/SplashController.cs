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

    protected override void OnStart() => Run(WaitToShowLogo());

    private IEnumerator<Wait> WaitToShowLogo()
    {
        vantrel_logo.TweenMoveX(0, incomingTime);
        yield return Wait.Until(() => vantrel_logo.Position.X > ArrivedX);
        vantrel_logo.TweenPunchRotation(Spin, effectTime);
        yield return Wait.Seconds(StayFactor * effectTime);
        vantrel_logo.TweenMoveX(GoneX, outcomingTime);
    }
}
