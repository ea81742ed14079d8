/*
 * Receives the hits on a crate and drops each one whose shooter is not tagged as the squad's
 * vehicle. HitBox passes the rest through TakeHit and Breaks; the hit that uses up the hit points
 * shows the effect, plays its sound, queues a notice and destroys the object. OnStart finds the
 * listener which that sound is later played against.
 */
namespace Fireteam.Game;

/// <summary>A crate that only the squad's gun vehicle can shoot open. The wrench inside mends the vehicle.</summary>
public sealed class RepairBox : Blink
{
    private const string NoticeKey = "NOTIFICATION_REPAIR_BOX";
    private const string NoticeQueue = "sametime";
    private const string NoticeTemplate = "ammopickupez";

    public bool isDestroyed;

    /// <summary>The opening effect, which carries the wrench.</summary>
    public Template? explosionEffect;

    public float explosionPositionYFromPivot = 8;
    public bool useFake3DAudio;
    public float fake3DAudioVolumeMax = 1;
    public float fake3DAudioDistanceMax = 75;

    private SceneObject? audioListener;

    public void HitBox(float hitForce, SceneObject? shooter, CountAreaDamage.DamageType damageType)
    {
        // A null shooter gives a null tag, so a hit with no known source is dropped as well.
        if (shooter.OrNull()?.Tag != Tags.SoldierVehicle)
            return;

        this.TakeHit(hitForce);
        if (!this.Breaks(ref isDestroyed))
            return;

        // Cleared before the effects, so a search for the old tag no longer finds the crate while
        // it breaks.
        Owner.Tag = Tags.Untagged;
        (FieldEffects.Show(explosionEffect, Owner, explosionPositionYFromPivot)?.Get<AudioSource>())
            .PlayNear(Owner, useFake3DAudio, audioListener, fake3DAudioVolumeMax, fake3DAudioDistanceMax);
        var (text, seconds) = (TextManager.GetText(NoticeKey), GameSettings.notificationCollectableVisibleTime);
        NotificationManagerNew.AddNotificationMessageToQueue(
            NoticeQueue, new(text, seconds, Owner.Position, false, NoticeTemplate));
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        base.OnStart();
        audioListener = PositionalAudio.FindListener();
    }
}
