/*
 * Takes hits off a snowman's Health and, once none is left, records its id in Snowmans, sets off
 * the explosion, pays CP and removes the object. On a later visit OnStart finds the id recorded
 * and removes the snowman with no explosion or pay.
 */
namespace Fireteam.Game;

/// <summary>A snowman: worth CP once, to whoever shoots it to pieces.</summary>
public sealed class Snowman : Component
{
    public Template? explosionPrefab;
    public float commandPointsYIncrement = 5;

    /// <summary>Unique in the campaign.</summary>
    public int snowmanID;

    public float fake3DAudioVolumeMaxAttack = 1;
    public float fake3DAudioDistanceMaxAttack = PositionalAudio.DefaultDistance;

    /// <summary>
    /// Null before OnStart and on an object without Health; hits are then ignored.
    /// </summary>
    private Health? health;
    private bool isDestroyed;

    /// <summary>The damage call for bullets and blasts. Every kind of damage counts the same.</summary>
    public void HitSnowman(float hitForce, CountAreaDamage.DamageType damageType)
    {
        // With 10 hit points, a first hit of 6 leaves 4 and a second leaves -2, which destroys it.
        // The flag keeps further hits from paying again.
        if (health is null || (health.hitPoints -= hitForce) > 0 || isDestroyed)
            return;

        isDestroyed = true;
        Snowmans.AddSnowmanToIsCollected(snowmanID);
        if (explosionPrefab?.Create(Owner.Position).Get<AudioSource>() is { } sound)
        {
            sound.SetPositionalVolume(
                use: true, CameraExtensions.LevelCamera?.Owner, fake3DAudioVolumeMaxAttack, fake3DAudioDistanceMaxAttack,
                    sound.Volume);
            sound.Play();
        }

        PickUp.Pay(CommandPoints.CommandPointsType.Snowman, Owner, commandPointsYIncrement);
        Remove();
    }

    protected override void OnStart()
    {
        health = Get<Health>();
        if (Snowmans.IsCollectedSnowman(snowmanID))
            Remove();
    }

    private void Remove()
    {
        // The collider's bounds are needed for the rescan, so destroying the object comes last.
        Owner.Layer = Layers.Default;
        if (Get<Collider>() is { } collider)
            Paths.Rescan(collider.Bounds);
        Owner.Destroy();
    }
}
