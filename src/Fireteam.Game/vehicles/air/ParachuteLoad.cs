/*
 * Runs a descent from start to landing for subclasses, which supply Canopy, FadeTime and Land.
 * OnStart plays the falling clip and creates the shadow, OnFrame keeps the shadow on the ground
 * below, and the first OnCollision removes it, calls Land and destroys the owner after FadeTime.
 * Touching water on the way down swaps the effect that ShowLandingEffect will create. A subclass
 * that overrides OnStart must call the base, or it gets neither shadow nor puff.
 */
namespace Fireteam.Game;

/// <summary>
/// Anything that comes down by parachute: its shadow closes in on the ground, and its first collision lands it.
/// </summary>
public abstract class ParachuteLoad : Component
{
    public const string FallingClip = "parachute_idle";
    public const string LandingClip = "parachute_land";

    private const float LongestFall = 1000;
    private const float ShadowRayHeadroom = 3;
    private const float LandingEffectHeight = 0.5f;

    public Template? puffPrefab;
    public Template? splashPrefab;
    public Template? blobShadow;
    public float blobShadowSizeFactor = 1;
    public Vector3 blobShadowPosition = new(0, 0.3f, 0);
    public float blobMaxDistance = 53;
    public float blobScaleFactor = 5;
    public bool hasCollided;
    public SceneObject? myBlobShadow;

    private Template? landingEffect;
    private Vector3 blobShadowLocalScaleAtStart;

    protected abstract SceneObject? Canopy { get; }

    /// <summary>How long the canopy takes to fade after the landing; the load goes with it.</summary>
    protected abstract float FadeTime { get; }

    public void DestroyBlobShadow()
    {
        myBlobShadow?.Destroy();
        myBlobShadow = null;
    }

    protected override void OnStart()
    {
        landingEffect = puffPrefab;
        Canopy?.Get<Animator>()?.CrossFade(FallingClip);
        // If no ground is found here, the load has no shadow for the whole fall, since OnFrame
        // only updates an existing one.
        if (blobShadow is null || !Surfaces.FindGround(Owner.Position, 0, LongestFall, out var ground))
            return;

        myBlobShadow = blobShadow.Create(ground.Point + blobShadowPosition, Owner.Rotation);
        // The widened scale is kept as a fixed base, so that OnFrame multiplies it afresh each
        // time instead of compounding the growth.
        blobShadowLocalScaleAtStart = myBlobShadow.LocalScale *= new Vector3(blobShadowSizeFactor, 1, blobShadowSizeFactor);
    }

    protected override void OnFrame()
    {
        if (!myBlobShadow.Exists())
            return;

        myBlobShadow.Active = Surfaces.FindGround(Owner.Position, ShadowRayHeadroom, blobMaxDistance, out var ground);
        if (!myBlobShadow.Active)
            return;

        // A ratio of squares, so it falls faster than the height: at half of blobMaxDistance it is
        // 0.25, which with a blobScaleFactor of 5 gives 2.25 times the size and an opacity of
        // 0.75. At the ground it nears 0, for normal size and full opacity.
        var farness = ground.Point.SquaredDistanceTo(Owner.Position) / blobMaxDistance.Squared();
        myBlobShadow.Position = ground.Point + blobShadowPosition;
        myBlobShadow.Rotation = Surfaces.Tilt(ground);
        myBlobShadow.LocalScale = blobShadowLocalScaleAtStart * (farness * blobScaleFactor + 1);
        myBlobShadow.Get<Renderer>()?.Material.Opacity = 1 - farness;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Water)
            EnterWater();
    }

    protected override void OnCollision(Collision collision)
    {
        if (hasCollided)
            return;

        hasCollided = true;
        DestroyBlobShadow();
        // Land runs before the owner is due for destruction, so a subclass can detach what must
        // outlive the canopy.
        Land(collision.Other.Owner);
        Get<Body>()?.IsKinematic = true;
        Canopy?.Get<Animator>()?.CrossFade(LandingClip);
        Canopy?.TweenAlpha(0, FadeTime).Linear();
        Owner.Destroy(FadeTime);
    }

    /// <summary>
    /// Covers a load destroyed in mid-air; the shadow is not created as its child and would be left
    /// behind.
    /// </summary>
    protected override void OnDestroy() => DestroyBlobShadow();

    protected virtual void EnterWater() => landingEffect = splashPrefab;

    /// <summary>Sets down what was carried.</summary>
    protected abstract void Land(SceneObject surface);

    /// <summary>Raises the dust or the splash, and returns its sound.</summary>
    protected AudioSource? ShowLandingEffect()
    {
        var effect = landingEffect?.Create(Owner.Position + Vector3.Up * LandingEffectHeight);
        effect.Emit(true);
        var sound = effect?.Get<AudioSource>();
        sound.ScaleByEffectVolume();
        return sound;
    }
}
