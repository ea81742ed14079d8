/*
 * Keeps a blob shadow on the ground and foam on the water below a character. The two set-up
 * methods create the objects, and the two update methods cast a ray down and place them at the
 * point found. The shadow of a character at rest is laid once and then left alone until
 * isBlobShadowCalculated is cleared, as Land does after a hop. The foam follows whenever the
 * character is water walking.
 */
namespace Fireteam.Game;

// The blob shadow and the water foam, which both lie on whatever is under the character.
public partial class CharacterBase
{
    private const float ShadowRayHeight = 3;
    private const float FoamRayHeight = 10;

    private static readonly Vector3 OutOfSight = new(999);

    public Template? blobShadow;
    public SceneObject? myBlobShadow;
    public float blobShadowSizeFactor = 1;
    public Vector3 blobShadowPosition = new(0, 0.3f, 0);
    public float blobMaxDistance = 53;
    public float blobScaleFactor = 5;
    public bool isBlobShadowCalculated;
    public bool updateBlobShadow = true;

    public Template? waterFoamParticle;
    public SceneObject? myWaterFoamParticle;
    public Vector3 waterFoamPosition = new(0, 0.2f, 0);
    public float waterFoamMaxDistance = 2;

    private Vector3 blobShadowLocalScaleAtStart;

    /// <summary>
    /// Holds only until UpdateBlobShadow next places the shadow; clear updateBlobShadow to keep it
    /// away.
    /// </summary>
    public void MoveBlobShadowAway() => myBlobShadow.OrNull()?.Position = OutOfSight;

    public void SetBlobShadowRendererEnabled(bool enabled) => myBlobShadow.OrNull()?.Get<Renderer>()?.Enabled = enabled;

    public void SetIsBlobShadowCalculated(bool value) => isBlobShadowCalculated = value;

    private void SetUpBlobShadow()
    {
        myBlobShadow = blobShadow?.Create(Owner.Position + blobShadowPosition, Owner.Rotation);
        if (myBlobShadow == null)
            return;

        // Height is left unscaled, and the result is kept as the base size, so that later scaling
        // starts from it and doesn't build up.
        myBlobShadow.LocalScale *= new Vector3(blobShadowSizeFactor, 1, blobShadowSizeFactor);
        blobShadowLocalScaleAtStart = myBlobShadow.LocalScale;
    }

    private void SetUpWaterFoam()
    {
        if (waterFoamParticle?.Create(Owner.Position, parent: Owner) is { Children: [var foam, ..] })
            myWaterFoamParticle = foam;
    }

    private void UpdateBlobShadow()
    {
        var canHaveMoved = isMoving || isDead || isWounded || isCover || isLanding;
        if (!updateBlobShadow || !myBlobShadow.Exists() || (isBlobShadowCalculated && !canHaveMoved))
            return;

        var position = Owner.Position + Owner.DrawOffset;
        // With no ground in reach the shadow hangs at the character, and the flag stays unset so
        // that the next update searches again.
        if (!Surfaces.FindGround(position, ShadowRayHeight, blobMaxDistance, out var ground))
        {
            myBlobShadow.Position = position + blobShadowPosition;
            return;
        }

        isBlobShadowCalculated = true;
        myBlobShadow.Position = ground.Point + blobShadowPosition;
        myBlobShadow.Rotation = Surfaces.Tilt(ground);
        // A ratio of squares, so the shadow changes slowly near the ground. At 26.5 of 53 it is
        // 0.25, which makes the shadow 2.25 times as large at an opacity of 0.75; from 53 on it
        // vanishes.
        var remoteness = position.SquaredDistanceTo(ground.Point) / blobMaxDistance.Squared();
        myBlobShadow.LocalScale =
            remoteness < 1 ? blobShadowLocalScaleAtStart * (remoteness * blobScaleFactor + 1) : Vector3.Zero;
        myBlobShadow.Get<Renderer>()?.Material.Opacity = Maths.Clamp01(1 - remoteness);
    }

    private void UpdateWaterFoam()
    {
        if (!isWaterWalking || !myWaterFoamParticle.Exists())
            return;

        var position = Owner.Position;
        var isOverWater = Surfaces.Find(LayerMask.Of(Layers.Water), position, FoamRayHeight, blobMaxDistance, out var water);
        myWaterFoamParticle.Position = (isOverWater ? water.Point : position) + waterFoamPosition;
        // Without water below, the emitter keeps its last state. With the default limit, 1.5 above
        // the water emits, 2.5 does not.
        if (isOverWater)
            myWaterFoamParticle.Emit(position.SquaredDistanceTo(water.Point) <= waterFoamMaxDistance.Squared());
    }
}
