/*
 * Picks the squad's next errand from the state of the level at the moment of the call, and keeps
 * nothing between calls. It reads only the first end mode and tries, in order, a helicopter's
 * bonus target, the way out once that mode is completed, and then the errand that suits the mode.
 * A helper that finds nothing to do returns null, which lets ?? fall through to the next choice or
 * passes null on to the caller.
 */
using static Fireteam.Game.PrimaryMissions;

namespace Fireteam.Harness;

/// <summary>Turns a level's objective into the next errand.</summary>
internal static class Orders
{
    private const float StragglerDistance = 30;

    /// <summary>
    /// The start serves as the post in the delay modes when no object carries the EnemiesTarget
    /// tag.
    /// </summary>
    public static Errand? For(LevelEndCheck mission, Vector3 start)
    {
        var objective = mission.levelEndModes[0];
        var extraction = Errand.Visit(mission.Owner, near: 2);

        // The gunship risks nothing by a detour, so it goes for the bonus first.
        if (Scene.FindComponent<SoldierHelicopter>() is not null && DestroyNearest(mission.secondaryBuildingTargets) is { } bonus)
            return bonus;

        // This has to come before the switch: a completed delay mode would otherwise still send
        // the squad back to its post.
        if (mission.IsLevelEndModeCompleted(objective))
            return extraction;

        // For Resque the order matters: standing pen fences go first, then the squad waits for
        // stragglers, and it leaves only when neither gives an errand.
        return objective switch
        {
            LevelEndModes.KillAllEnemies => DestroyNearest(Field.Tagged(Tags.Enemy)),
            LevelEndModes.DestroyAllEnemyBuildings => DestroyNearest(Field.Tagged(Tags.EnemyDestructibleBuilding)),
            LevelEndModes.DestroyAllEnemyVehicles =>
                DestroyNearest(Field.Tagged(Tags.Tank, Tags.Technical, Tags.MovingBarrack, Tags.Mig, Tags.TrainContainer)),
            LevelEndModes.Eliminate => DestroyNearest(mission.primaryInfantryTargets),
            LevelEndModes.DestroyBuildings => DestroyNearest(mission.primaryBuildingTargets),
            LevelEndModes.DestroyVehicles => DestroyNearest(mission.primaryVehicleTargets),
            LevelEndModes.Resque => DestroyNearest(PenFences()) ?? WaitForStragglers() ?? extraction,
            LevelEndModes.Bodyguard => Escort(),
            LevelEndModes.Delay or LevelEndModes.DelayWithTarget => Hold(mission, Scene.Find(Tags.EnemiesTarget)?.Position ?? start),
            _ => extraction,
        };
    }

    private static Errand? DestroyNearest(IEnumerable<SceneObject?> targets) => Errand.Destroy(Field.Nearest(targets.Where(Field.IsStanding)));

    private static IEnumerable<SceneObject> PenFences() => Scene.FindComponents<DestructibleFence>()
        .Where(fence => fence.prisonerActivateTransform.OrNull()?.Tag == Tags.PrisonerActivate)
        .Select(fence => fence.Owner);

    /// <summary>
    /// A prisoner who stands still does not hold the squad back, however far off he is.
    /// </summary>
    private static Errand? WaitForStragglers() => CharacterCivilianSoldier.All
        .Any(prisoner => prisoner is { isDead: false, isFollowing: true, isMoving: true } && Field.DistanceTo(prisoner.Owner.Position) > StragglerDistance)
            ? new Errand(Field.Here)
            : null;

    /// <summary>Keeps ahead of the first journalist, on his way to his next stop.</summary>
    private static Errand? Escort()
    {
        if (CharacterCivilianSoldier.All.FirstOrDefault(civilian => civilian is { isDead: false, isInEndPoint: false }) is not { } journalist)
            return null;

        if (!journalist.isCivilianTriggerd && Scene.FindComponent<CivilianActivateTrigger>() is { } trigger)
            return new Errand(Field.MiddleOf(trigger.Owner), Near: 0);

        // While he stands still the offset is zero, so the errand is his own place.
        var ahead = journalist.isMoving ? (journalist.movementTarget - journalist.Owner.Position).Limited(16) : default;
        return new Errand(journalist.Owner.Position + ahead, Near: 8);
    }

    /// <summary>Stays at the post until the last wave is in, and then hunts down what is left.</summary>
    private static Errand? Hold(LevelEndCheck mission, Vector3 post) =>
        (mission.wavesIndex == mission.waves.Count || Field.Tagged(Tags.Enemy).Any(enemy => enemy.Position.DistanceTo(post) < 55)
            ? DestroyNearest(Field.Tagged(Tags.Enemy))
            : null)
        ?? new Errand(post, Near: 18);
}
