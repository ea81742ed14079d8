/*
 * Gives its contents to the first soldier who touches it, then hides and destroys itself.
 * OnTriggerEnter drives the whole pickup: it sets isTriggered, calls Vanish, adds ammunitionCount
 * to PlayerInventory and, on a zombie mission, frees the drop point that SetZombieAirDropIndex had
 * taken. Airdrop reads isTriggered when it lands, so that a box already taken does not start
 * emitting again.
 */
namespace Fireteam.Game;

/// <summary>A box of grenades, rockets or air strikes, left by a supply crate.</summary>
public sealed class Ammunition : Component
{
    /// <summary>A box further than this above its taker was snatched out of the air.</summary>
    private const float AirborneHeight = 5;

    public AmmunitionType ammunitionType;
    public int ammunitionCount = 5;
    public Template? effectPrefab;
    public float effectPositionYFromPivot;
    public AudioClip? collectedAudio;
    public float destroyTime = 4;
    public bool isTriggered;
    public int zombieAirDropIndex;

    /// <summary>The squad's special weapons.</summary>
    public enum AmmunitionType
    {
        Grenade,
        Bazooka,
        AirStrike,
        None,
    }

    /// <summary>
    /// Null for None, so such a box can be collected but brings neither a notice nor ammunition.
    /// </summary>
    private (ItemBase.ItemName Item, string TextKey)? Contents => ammunitionType switch
    {
        AmmunitionType.Grenade => (ItemBase.ItemName.Grenade, "NOTIFICATION_GRENADES"),
        AmmunitionType.Bazooka => (ItemBase.ItemName.Bazooka, "NOTIFICATION_ROCKETS"),
        AmmunitionType.AirStrike => (ItemBase.ItemName.AirStrike, "NOTIFICATION_AIR_STRIKES"),
        _ => null,
    };

    /// <summary>Takes over a zombie level's drop point, which stays taken until the box is picked up.</summary>
    public void SetZombieAirDropIndex(int index)
    {
        zombieAirDropIndex = index;
        ZombieEndCheck.Find()?.ActivateAirDrop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggered || !other.Owner.Has<CharacterSoldier>())
            return;

        // Set first, because a box on the ground stays for destroyTime after the pickup and other
        // soldiers can still walk into it.
        isTriggered = true;
        Vanish();
        if (Scene.Find(Tags.Features).Exists() && Contents is var (item, textKey))
        {
            PickUp.Announce(TextManager.GetText(textKey), Owner.Position);
            PlayerInventory.AddAmount(item, ammunitionCount);
        }

        if (MenuProperties.nextMissionIsZombie)
        {
            Owner.Child(Airdrop.TrackerName)?.Destroy();
            ZombieEndCheck.Find()?.SetAirDropFree(zombieAirDropIndex);
        }

        // A box at height 12 taken by a soldier at height 0 is 12 apart, more than 5, so its
        // shadow goes and it is destroyed without delay; Airdrop.Land then finds no item and skips
        // the landing effect.
        var isAirborne = MathF.Abs(other.Owner.Position.Y - Owner.Position.Y) > AirborneHeight;
        if (isAirborne)
            Owner.Parent?.Get<Airdrop>()?.DestroyBlobShadow();
        Owner.Destroy(isAirborne ? 0 : destroyTime);
    }

    private void Vanish()
    {
        EffectSounds.PlayOnce(collectedAudio);
        if (effectPrefab is not null)
            effectPrefab.Create(Owner.Position + Vector3.Up * effectPositionYFromPivot).PlayParticlesWithAutoDestruct();
        Get<Renderer>()?.Enabled = false;
        if (Owner.Children is [var glow, ..])
            glow.Emit(false);
    }
}
