/*
 * Shows a ring on the ground beneath its owner and runs it through three phases: it shrinks in
 * while spinning, pulses, then swells and fades out. OnStart builds a holder object with the ring
 * inside; FollowOwner moves and tilts the holder while Animate turns and scales the ring, so
 * neither overwrites the other's work. Show starts the cycle, and OnFrame drives it through
 * isRotating and rotateFlag and calls Hide once maxShowTime is over. Without a ring, Show and
 * OnFrame do nothing.
 */
namespace Fireteam.Game;

/// <summary>The ring on the ground under the squad's target. It spins in, pulses, and swells away.</summary>
public class AttackIndicator : Component
{
    private const string HolderName = "AttackIndicatorParent";
    private const float RayHeight = 3;
    /// <summary>
    /// Measured from the ray's start, which is RayHeight above the given point, so ground down to
    /// 47 below that point is found.
    /// </summary>
    private const float RayLength = 50;
    private const float LeastRoofHeight = 0.5f;

    public Template? attackIndicatorPlane;
    public float yIncrease = 0.2f;
    public float sizeFactor = 1;
    public float maxSizeFactorWhenRotateStart = 2;
    public float minSizeFactor = 0.8f;
    /// <summary>
    /// Runs on time scaled by animationSpeed: 0.175 at a speed of 0.8 lasts about 0.22 seconds.
    /// </summary>
    public float rotateTime = 0.175f;
    public float animationSpeed = 0.8f;
    public float rotateSpeed = 400;
    public float rotateSpeedInBeat = 100;
    public float beatSpeed = 0.5f;
    public float maxAlpha = 1;
    public float maxShowTime = 3;

    // The holder moves and tilts; the ring turns and scales inside it.
    private SceneObject? parentObject;
    private Renderer? ring;

    // While it rotates the ring is appearing, or with the flag cleared vanishing. Otherwise it pulses.
    private bool isRotating = true;
    private bool rotateFlag = true;
    private bool beatFlag;
    private float maxLocalScale;
    private float maxLocalScaleWhenRotateStart;
    private float minLocalScale;
    private float rotateTimeCounter;
    private float showTime;
    private CharacterBase? characterBase;
    private LevelEndCheck? levelEndCheck;

    public bool IsVisible => ring.Exists() && ring.Enabled;

    public void Show()
    {
        if (!ring.Exists())
            return;

        // Remains in force when the search below finds no ground: the owner's own position, with
        // the tilt the holder already had.
        PlaceHolder(Owner.Position, parentObject!.Rotation, lift: 0);
        if (Surfaces.FindGround(Owner.Position, RayHeight, RayLength, out var ground))
            PlaceHolder(ground.Point, Surfaces.Tilt(ground), yIncrease);

        ring.Material.Opacity = maxAlpha;
        Resize(ring.Owner, maxLocalScaleWhenRotateStart);
        StartRotating(appears: true);
        beatFlag = true;
        ring.Enabled = true;
        showTime = Clock.Time;
    }

    /// <summary>Starts hiding the ring, unless it is still appearing.</summary>
    public void Hide()
    {
        // Testing isRotating also shuts out a ring that is already vanishing, whose counter would
        // otherwise return to zero and begin the fade again.
        if (IsVisible && !isRotating)
            StartRotating(appears: false);
    }

    protected override void OnStart()
    {
        if (attackIndicatorPlane == null)
            return;

        parentObject = new SceneObject(HolderName) { LocalPosition = Owner.Position }.Spawn();
        var plane = attackIndicatorPlane.Create(Owner.Position, Quaternion.Identity, parentObject);
        // The three sizes are fixed here, so changing the factors later has no effect. A plane of
        // scale 1 rests at 1, starts its spin at 2 and shrinks to 0.8 in a beat.
        maxLocalScale = plane.LocalScale.X * sizeFactor;
        maxLocalScaleWhenRotateStart = maxLocalScale * maxSizeFactorWhenRotateStart;
        minLocalScale = maxLocalScale * minSizeFactor;
        ring = plane.Get<Renderer>();
        ring?.Enabled = false;
        characterBase = Get<CharacterBase>();
        levelEndCheck = LevelEndCheck.Find();
    }

    protected override void OnFrame()
    {
        if (!ring.Exists())
            return;

        if (!LevelStatics.isLevelGameOn)
        {
            ring.Enabled = false;
        }
        else if (characterBase is { isDead: true, isWounded: false } || levelEndCheck is { isEnded: true })
        {
            // A character who is dead but still marked as wounded keeps his ring.
            parentObject?.Destroy();
        }
        else if (ring.Enabled)
        {
            FollowOwner();
            if (Clock.Time - showTime > maxShowTime)
            {
                // Hide refuses while the ring is still appearing; with the clock restarted, the
                // next attempt then comes a full maxShowTime later.
                showTime = Clock.Time;
                Hide();
            }

            Animate(ring);
        }
    }

    protected override void OnDestroy() => parentObject?.Destroy();

    private static void Resize(SceneObject plane, float scale) =>
        plane.LocalScale = new Vector3(scale, plane.LocalScale.Y, scale);

    private void StartRotating(bool appears) => (isRotating, rotateFlag, rotateTimeCounter) = (true, appears, 0);

    private void PlaceHolder(Vector3 position, Quaternion rotation, float lift)
    {
        parentObject!.Position = position + Vector3.Up * lift;
        parentObject.Rotation = rotation;
    }

    /// <summary>
    /// The order of the cases matters. Water counts only for a water-walker and falls through to
    /// the ground cases when none is found. Ground more than 0.5 below means the owner stands on
    /// something the search missed, so the ring stays at his height: a gap of 0.6 keeps it with
    /// him, 0.4 puts it on the ground. An airborne owner is exempt and has it on the ground far
    /// below.
    /// </summary>
    private void FollowOwner()
    {
        var position = Owner.Position + Owner.DrawOffset;
        if (characterBase is { isWaterWalking: true }
            && Surfaces.Find(LayerMask.Of(Layers.Water), position, RayHeight, RayLength, out var water))
            PlaceHolder(water.Point, Surfaces.Tilt(water), yIncrease);
        else if (!Surfaces.FindGround(position, RayHeight, RayLength, out var ground))
            PlaceHolder(position, parentObject!.Rotation, lift: 0);
        else if (position.Y - ground.Point.Y > LeastRoofHeight && Owner.Layer != Layers.Airborne)
            PlaceHolder(position, Owner.Rotation, yIncrease);
        else
            PlaceHolder(ground.Point, Surfaces.Tilt(ground), yIncrease);
    }

    private void Animate(Renderer shown)
    {
        if (!isRotating)
        {
            Pulse(shown.Owner);
            return;
        }

        rotateTimeCounter += Clock.FrameTime * animationSpeed;
        var progress = rotateTimeCounter / rotateTime;
        if (rotateFlag)
        {
            shown.Owner.Turn(0, rotateSpeed * Clock.FrameTime, 0);
            Resize(shown.Owner, Maths.Lerp(maxLocalScaleWhenRotateStart, maxLocalScale, progress));
            isRotating = progress < 1;
        }
        else
        {
            Resize(shown.Owner, Maths.Lerp(maxLocalScale, maxLocalScaleWhenRotateStart, progress));
            shown.Material.Opacity = Maths.Lerp(maxAlpha, 0, progress);
            // isRotating stays set after the ring goes dark; the next Show restarts the rotation
            // from zero.
            shown.Enabled = progress < 1;
        }
    }

    private void Pulse(SceneObject plane)
    {
        plane.Turn(0, rotateSpeedInBeat * Clock.FrameTime, 0);
        var goal = beatFlag ? minLocalScale : maxLocalScale;
        Resize(plane, Maths.MoveTowards(plane.LocalScale.X, goal, beatSpeed * Clock.FrameTime));
        // Close enough to the goal, the beat turns round. From 1 to 0.8 at a beatSpeed of 0.5
        // takes 0.4 seconds each way.
        if (MathF.Abs(plane.LocalScale.X - goal) < 0.001f)
            beatFlag = !beatFlag;
    }
}
