/*
 * Steers the gunship in two ways: a held finger moves it relative to its own heading, and a tap
 * sends it to an end point with staged tilting of the nose. Each frame works the gun, reads the
 * input, corrects the height and only then turns and moves, since the later steps use the flags
 * and direction set by the earlier ones. Holding a finger cancels a tap flight. Aiming at a target
 * takes the turning away from both ways of flying.
 */
namespace Fireteam.Game;

/// <summary>The player's gunship. It flies to a tapped point, follows a held pointer, and cannot be hurt.</summary>
public sealed partial class SoldierHelicopter : Component
{
    private const float LevelLookAhead = 30;
    private const float BrakingLookAhead = 15;
    private const float BrakingLookRise = 4;

    /// <summary>Low on the screen, a pointer within this share of its width from the middle steers without turning.</summary>
    private const float ReversingHalfWidth = 0.1f;

    public bool isTapMoving;
    public bool isStationaryMoving;
    public bool isRotating;
    public bool isLookAtPointsSet;
    public Vector3 endPoint;
    public float moveSpeed = 40;
    public float minMoveSpeed;
    public float endSlowSpeedDistance = 12;
    public float heightDamping = 2;
    public float stopMovingDistance = 1;
    public float rotationSpeed = 1;
    public float forwardTiltDistance = 50;
    public float normalTiltDistance = 30;

    /// <summary>Unlike the other distances, this one is compared with the squared distance as it stands.</summary>
    public float backwardTiltDistance = 20;

    public Vector3 positionCorrectionFromGround = new(0, 20, 0);

    private Vector3 normalTiltLookAtPoint;
    private Vector3 backwardTiltLookAtPoint;
    private Vector3 movementDirection;
    private Vector2 zeroMovePosition;

    public bool isDead => false;

    /// <summary>Starts a flight to a point of the ground.</summary>
    public void GotoPoint(Vector3 point) => (endPoint, isTapMoving, isLookAtPointsSet) = (point, true, false);

    protected override void OnStart()
    {
        // A share of 1 puts the craft at its full height in one step, where later frames only ease
        // towards it.
        Hover(1);
        MountGun();
        PlaceSteeringCentre();
    }

    /// <summary>
    /// The centre is in screen units and goes stale when the screen changes shape.
    /// </summary>
    protected override void OnScreenReshaped() => PlaceSteeringCentre();

    protected override void OnFrame()
    {
        if (!LevelStatics.isLevelGameOn)
            return;

        WorkGun();
        ReadSteering();
        Hover(heightDamping * Clock.FrameTime);
        // The drop of 5 over 20 forward dips the nose by about 14 degrees while turning.
        if (isRotating && !isLookingShootingTarget)
            TurnTowards(movementDirection * 20 + Vector3.Down * 5);
        if (isStationaryMoving)
            Owner.Position += movementDirection * (Clock.FrameTime * moveSpeed);
        if (isTapMoving)
            FlyToEndPoint();
    }

    /// <summary>
    /// Moves by the given share of the gap to the wanted height; 2 * 0.02 closes 4 percent in a
    /// frame. Where no ground is found the height is kept.
    /// </summary>
    private void Hover(float share)
    {
        if (Ground.Below(Owner.Position) is { } ground)
            Owner.Position = Maths.Lerp(Owner.Position, ground + positionCorrectionFromGround, share);
    }

    /// <summary>
    /// Covers a share of the remaining angle per frame, so the turn slows as it nears its goal.
    /// </summary>
    private void TurnTowards(Vector3 direction) =>
        Owner.Rotation = Maths.Lerp(Owner.Rotation, Rotations.Facing(direction), Clock.FrameTime * rotationSpeed);

    /// <summary>
    /// Dropping the height after the turn keeps a tilted nose from making the craft climb or sink.
    /// </summary>
    private Vector3 InOwnFrame(Vector2 direction) => Owner.Rotation.Turn(direction.AtHeight(0)).Flat.Unit;

    private void ReadSteering()
    {
        movementDirection = InOwnFrame(new(Input.Horizontal, Input.Vertical));
        if (Input.Touches is not [var touch])
            return;

        if (touch.Phase == TouchPhase.Began)
        {
            // A new touch gives up aiming at the target, unless a burst is under way.
            isLookingShootingTarget &= isShooting;
        }
        else if (touch.IsOver)
        {
            isStationaryMoving = isRotating = false;
        }
        else
        {
            (isTapMoving, isStationaryMoving) = (false, true);
            var offset = touch.Position - zeroMovePosition;
            movementDirection = InOwnFrame(offset);
            // On a screen 1000 wide, a finger in the lower half and 80 from the centre moves
            // without turning; at 120 it turns as well.
            isRotating = touch.Position.Y > Screen.Height / 2f || MathF.Abs(offset.X) > Screen.Width * ReversingHalfWidth;
        }
    }

    private void FlyToEndPoint()
    {
        // The look points are fixed once per flight. Worked out anew near the end, their direction
        // would shrink to nothing and swing about.
        if (!isLookAtPointsSet)
        {
            var level = endPoint.WithY(Owner.Position.Y);
            var raised = level + Vector3.Up * BrakingLookRise;
            normalTiltLookAtPoint = level + (level - Owner.Position).Unit * LevelLookAhead;
            backwardTiltLookAtPoint = raised + (raised - Owner.Position).Unit * BrakingLookAhead;
            isLookAtPointsSet = true;
        }

        var way = (endPoint - Owner.Position).Flat;
        var squaredDistance = way.LengthSquared();
        if (!isLookingShootingTarget)
            TurnTowards(LookPoint(squaredDistance) - Owner.Position);

        // Arrival is tested before the step, so the craft halts within stopMovingDistance and does
        // not divide a zero way into a direction.
        isTapMoving = squaredDistance >= stopMovingDistance.Squared();
        // The ratio is of squares, which brakes harder: 6 away from the end with a slow distance
        // of 12 gives 36 / 144, a quarter of the way from minimum to full speed.
        var speed = Maths.Lerp(minMoveSpeed, moveSpeed, squaredDistance / endSlowSpeedDistance.Squared());
        if (isTapMoving)
            Owner.Position += way.Unit * (Clock.FrameTime * speed);
    }

    /// <summary>The nose dips while far, levels out, lifts while braking and levels again on arrival.</summary>
    private Vector3 LookPoint(float squaredDistance)
    {
        // With the default distances these are 2500 and 900. At 40 away, 1600 lies 0.44 of the way
        // from the level look point to the end point on the ground.
        var (far, near) = (forwardTiltDistance.Squared(), normalTiltDistance.Squared());
        if (squaredDistance >= near)
            return Maths.Lerp(normalTiltLookAtPoint, endPoint, Maths.InverseLerp(near, far, squaredDistance));

        // 0 is the raised nose and 1 the level one. At a squared distance of 460 the result is
        // 0.5; at 20 both branches give 0, so the nose does not jump, and at 0 the second one
        // reaches 1.
        var levelness = squaredDistance >= backwardTiltDistance
            ? Maths.InverseLerp(backwardTiltDistance, near, squaredDistance)
            : 1 - squaredDistance / backwardTiltDistance;
        return Maths.Lerp(backwardTiltLookAtPoint, normalTiltLookAtPoint, levelness);
    }

    /// <summary>The finger steers from the middle of the screen, a quarter of its height up.</summary>
    private void PlaceSteeringCentre() => zeroMovePosition = Screen.Size * new Vector2(0.5f, 0.25f);
}
