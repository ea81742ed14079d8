namespace Fireteam.Game;

/// <summary>The steps of picking something up, for drops, collectables and crates alike.</summary>
public static class PickUp
{
    /// <summary>Whether this contact takes the thing: only the squad's first does. It closes the trigger at once.</summary>
    public static bool Claim(ref bool isTaken, SceneObject thing, Collider other, bool vehicleCollects)
    {
        if (isTaken || !(other.Owner.Tag == Tags.Soldier || (vehicleCollects && other.Owner.Tag == Tags.SoldierVehicle)))
            return false;

        isTaken = true;
        thing.Get<Collider>()?.Enabled = false;
        return true;
    }

    /// <summary>Books the CP of a kind, and floats the amount over the thing.</summary>
    public static void Pay(CommandPoints.CommandPointsType kind, SceneObject thing, float textHeight) =>
        LevelStatics.AddCommandPoints(GameSettings.GetCommandPointsValue(kind), thing.Position, textHeight, kind);

    /// <summary>Floats a text over a point of the level.</summary>
    public static void Announce(string text, Vector3 position) => NotificationManagerNew.AddNotificationMessageToQueue(
        MissionNotices.SameTime,
            new NotificationMessage(text, GameSettings.notificationCollectableVisibleTime, position, false, "ammopickupez"));

    /// <summary>Plays the sound, leaves the effect and removes the thing.</summary>
    public static void Vanish(SceneObject thing, AudioClip? sound, Template? effect)
    {
        EffectSounds.PlayOnce(sound);
        effect?.Create(thing.Position);
        thing.Destroy();
    }
}
