/*
 * Handles a drop from lying in the level to being picked up or timing out. A soldier's touch
 * claims it through PickUp, SaveDrop grants what dropType stands for, and Vanish removes it.
 * AutoDestroyDrop runs a timer alongside, and isCollected tells that timer whether the drop was
 * taken. A purchased drop also reports to the level's ZombieEndCheck: once when its air-drop slot
 * is set, and again when a health pack is used up in a zombie mission.
 */
using static Fireteam.Game.DropTypes;
using static Fireteam.Game.ZombiePoints;

namespace Fireteam.Game;

/// <summary>Something left lying in the level that one soldier picks up for the whole squad.</summary>
public sealed class Drop : Blink
{
    /// <summary>A health pack with this in its name counts towards an achievement.</summary>
    public const string BigMedkitName = "MedkitBig";

    private const float LongLifetimeFactor = 3;
    private const float BlinkingTime = 3;

    /// <summary>
    /// SaveDrop pays points for the kinds listed here; a zombie kind without an entry would grant
    /// nothing.
    /// </summary>
    private static readonly Dictionary<DropType, ZombiePointsType> ZombieKinds = new()
    {
        [DropType.ZombieDropNormal] = ZombiePointsType.Normal,
        [DropType.ZombieDropVomit] = ZombiePointsType.Vomit,
        [DropType.ZombieDropExplosive] = ZombiePointsType.Explosive,
        [DropType.ZombieDropGiant] = ZombiePointsType.Giant,
        [DropType.ZombieDropChicken] = ZombiePointsType.Chicken,
    };

    public DropType dropType;
    public Template? effect;
    public bool isCollected;
    public float commandPointsYIncrement = 5;
    public AudioClip? collectedAudio;

    /// <summary>Came out of a crate, and so heals and boosts with the pack's values.</summary>
    public bool isPurchased;

    public float zombieDropLifetime = 6;

    /// <summary>
    /// Read only by GrantHealth, to free the slot; it stays 0 until SetZombieAirDropIndex is
    /// called.
    /// </summary>
    private int zombieAirDropIndex;

    /// <summary>Grants what the drop holds.</summary>
    public void SaveDrop()
    {
        // None and AirStrike match no case, so they grant nothing.
        switch (dropType)
        {
            case DropType.HealthPack:
                GrantHealth();
                break;
            case DropType.Grenade:
                Announce("NOTIFICATION_GRENADES");
                PlayerInventory.AddAmount(ItemBase.ItemName.Grenade, 1);
                break;
            case DropType.Bazooka:
                Announce("NOTIFICATION_ROCKETS");
                PlayerInventory.AddAmount(ItemBase.ItemName.Bazooka, 1);
                break;
            case DropType.Intel:
                PickUp.Pay(CommandPoints.CommandPointsType.DropIntelligence, Owner, commandPointsYIncrement);
                break;
            case DropType.SpeedBoost:
                Announce("NOTIFICATION_SPEED_BOOST");
                Supplies.BoostSquad(isPurchased);
                break;
            // Reached for kinds without a case of their own; the lookup both decides the match and
            // supplies the kind of points.
            case var _ when ZombieKinds.TryGetValue(dropType, out var kind):
                LevelStatics.AddZombiePoints(
                    GameSettings.GetZombiePointsValue(kind), Owner.Position, commandPointsYIncrement, kind);
                break;
        }
    }

    /// <summary>Remembers which of a zombie level's air-drop slots delivered this drop.</summary>
    public void SetZombieAirDropIndex(int index)
    {
        // isPurchased has to be set before this call, or the air drop is not activated.
        zombieAirDropIndex = index;
        if (isPurchased)
            ZombieEndCheck.Find()?.ActivateAirDrop();
    }

    /// <summary>Makes the drop blink and vanish if nobody picks it up in time.</summary>
    public void AutoDestroyDrop(bool isLongLifetime) =>
        After(zombieDropLifetime * (isLongLifetime ? LongLifetimeFactor : 1), () =>
    {
        // Checked when the time is up, not when the timer starts. With the default lifetime of 6,
        // blinking begins after 6, or after 18 for a long lifetime, and the drop is destroyed 3
        // later.
        if (isCollected)
            return;

        DropBlinkObject();
        Owner.Destroy(BlinkingTime);
    });

    protected override void OnTriggerEnter(Collider other)
    {
        // Claim sets isCollected and closes the trigger, so a second soldier's contact grants
        // nothing.
        if (!PickUp.Claim(ref isCollected, Owner, other, vehicleCollects: false))
            return;

        // Granting comes before Vanish, because it still needs the drop's position for its texts
        // and points.
        SaveDrop();
        // The match is case-sensitive and may be anywhere in the name, so "MedkitBig2" counts and
        // "medkitbig" does not.
        if (Owner.Name.Contains(BigMedkitName, StringComparison.Ordinal))
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.BF_TRIAGE);
        PickUp.Vanish(Owner, collectedAudio, effect);
    }

    private void GrantHealth()
    {
        Announce("NOTIFICATION_HEALTH");
        Supplies.HealSquad(isPurchased);
        // Tells the zombie level that the slot which delivered this pack can be used again.
        if (isPurchased && MenuProperties.nextMissionIsZombie)
            ZombieEndCheck.Find()?.SetAirDropFree(zombieAirDropIndex);
    }

    private void Announce(string textKey)
    {
        // Shows no text in a scene without the "Features" object; the grant itself goes ahead.
        if (Scene.Find(Tags.Features).Exists())
            PickUp.Announce(TextManager.GetText(textKey), Owner.Position);
    }
}
