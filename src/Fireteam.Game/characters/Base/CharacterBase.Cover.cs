namespace Fireteam.Game;

public partial class CharacterBase
{
    private const float HopForce = 600;
    private const float LandingRayHeight = 1;
    private const float LandingRayLength = 6;

    /// <summary>The share of a blast or a flame that reaches a character in cover.</summary>
    public float coverHitDecreaseFactor = 0.1f;

    /// <summary>Stops everything and dives to the ground in a random direction.</summary>
    public void TakeCover()
    {
        isMoving = false;
        isCover = true;
        DropTarget();
        animator?.CrossFade(Clips.TakeCover);
        Run(WaitToStartTakeCoverIdle(LengthTimesSpeed(Clips.TakeCover) + Dice.Value));
        Owner.Rotation = Rotations.Yaw(Dice.Range(0f, 360f));
        LetFall().Push(Owner.Up * HopForce);
    }

    /// <summary>Gets up, and returns how many seconds that takes: 0 when the character was not in cover.</summary>
    public float ExitCover()
    {
        if (!isCover)
            return 0;

        isCover = false;
        animator?.CrossFade(Clips.TakeCoverGetUp);
        if (Get<Body>() is { } body)
            Land(body);

        return LengthTimesSpeed(Clips.TakeCoverGetUp);
    }

    protected override void OnCollision(Collision collision)
    {
        if (isCover && collision.Other.Owner.Tag == Tags.Terrain && Get<Body>() is { UsesGravity: true } body)
            Land(body);
    }

    private IEnumerator<Wait> WaitToStartTakeCoverIdle(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (isCover)
            animator?.CrossFade(Clips.TakeCoverIdle);
    }

    private float LengthTimesSpeed(string clipName) => animator?[clipName] is { } state ? state.Length * state.Speed : 0;

    /// <summary>Hands the character over to the physics, upright.</summary>
    private Body LetFall()
    {
        var body = Get<Body>() ?? Owner.Add<Body>();
        body.FreezesRotation = true;
        body.UsesGravity = true;
        body.IsKinematic = false;
        return body;
    }

    // Nothing pulls a kinematic body down, so one that is stopped in mid-hop has to be put on the ground.
    private void Land(Body body)
    {
        if (body.UsesGravity && Surfaces.FindGround(Owner.Position, LandingRayHeight, LandingRayLength, out var ground))
            Owner.Position = ground.Point;

        body.UsesGravity = false;
        body.IsKinematic = true;
        isBlobShadowCalculated = false;
    }
}
