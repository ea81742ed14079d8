namespace Fireteam.Game;

/// <summary>What the enemy's vehicles and the squad's have in common.</summary>
internal static class VehicleRules
{
    /// <summary>Swings a turret one step towards a point unless it is near enough. Returns the angle it was off before.</summary>
    public static float SwingTurret(SceneObject turret, Vector3 point, float acceptableAngle, float rotateSpeed)
    {
        var wanted = Rotations.Facing((point - turret.Position).Flat);
        var angle = turret.Rotation.AngleTo(wanted);
        if (angle >= acceptableAngle)
            turret.Rotation = Maths.Lerp(turret.Rotation, wanted, (1 - angle / 180) * rotateSpeed);
        return angle;
    }

    /// <summary>How far above a target's feet a share of its collider lies; <paramref name="otherwise"/> without one.</summary>
    public static Vector3 Rise(SceneObject target, float share, float otherwise = 0) =>
        Vector3.Up * (target.Get<Collider>() is { } collider ? collider.Bounds.Size.Y * share : otherwise);

    /// <summary>Runs over a character or an animal that has entered a kill zone.</summary>
    public static void RunOver(SceneObject zone, SceneObject victim, float characterHitForce)
    {
        const float animalHitForce = 1000;
        const CountAreaDamage.DamageType type = CountAreaDamage.DamageType.VehicleKillZone;
        victim.Get<CharacterBase>()?.HitFrom(zone, characterHitForce, type);
        victim.Get<AnimalBase>()?.HitAnimal(animalHitForce, zone, true, type);
    }
}
