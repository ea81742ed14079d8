/*
 * Books a death in one pass: Kill picks the routine by the victim's tag, starts the blinking and
 * schedules the body's removal. The routines score the death, update the rosters and followers,
 * and prepare the body, and they may change the tag on the way. Callers must therefore leave the
 * victim's tag alone until Kill returns, as AnimalBase.Die does. The level's features and end
 * check are static and are looked up when the component starts, so medics and rescue followers
 * depend on that having happened.
 */
namespace Fireteam.Game;

/// <summary>
/// The one place where a death is booked: score, roster, target lists, followers, camera and the body's removal.
/// </summary>
public sealed class CharacterCematery : Component
{
    private const float ScoreTextRise = 5;

    /// <summary>How far a click target sinks to cover somebody who lies on the ground.</summary>
    private const float TouchColliderDrop = 1.5f;

    /// <summary>
    /// Static because the booking methods are static; each start of the component looks both up
    /// again for its level.
    /// </summary>
    private static SceneObject? features;
    private static LevelEndCheck? levelEndCheck;

    private static bool IsRescueLevel => levelEndCheck.Exists() && levelEndCheck.IsResqueMission();

    /// <summary>Books a death by the victim's tag. Self-inflicted deaths are booked like any other.</summary>
    public static void Kill(
        SceneObject target, float destroyTime, bool isSuicide, CommandPoints.CommandPointsType commandPointsType)
    {
        switch (target.Tag)
        {
            case Tags.Soldier:
                KillSoldier(target, commandPointsType);
                // The tag is passed as a constant because KillSoldier may already have turned it
                // into WoundedSoldier.
                target.Get<Blink>()?.DeathBlinkObject(destroyTime, Tags.Soldier, false);
                break;
            case Tags.Enemy:
                KillEnemy(target, commandPointsType);
                // Must follow KillEnemy, since BlinkAway passes on the current tag: DeadEnemy for
                // a character killed outright, Enemy for a wounded one.
                BlinkAway(target, destroyTime);
                // The fuse burns for half the time a body lies, so 8 seconds give 4. Returning
                // here skips the Destroy below; a carrier who has already exploded goes on to it.
                if (TryLightFuse(target, destroyTime / 2))
                    return;
                break;
            case Tags.Civilian:
                KillCivilian(target, commandPointsType);
                BlinkAway(target, destroyTime);
                break;
            case Tags.CivilianSoldier:
                KillCivilianSoldier(target, commandPointsType);
                BlinkAway(target, destroyTime);
                break;
            case Tags.Animal:
                KillAnimal(target, commandPointsType);
                break;
            default:
                // DeadEnemy and WoundedSoldier, which the bookings hand out, end up here too, so
                // another call for such a body neither scores nor removes it again.
                return;
        }

        target.Destroy(destroyTime);
    }

    protected override void OnStart()
    {
        features = Scene.Find(Tags.Features);
        levelEndCheck = LevelEndCheck.Find();
    }

    private static void KillSoldier(SceneObject target, CommandPoints.CommandPointsType commandPointsType)
    {
        // In a zombie mission a fallen soldier is set to respawn by name instead of costing CP.
        if (MenuProperties.nextMissionIsZombie)
            ZombieEndCheck.Find()?.SetCharacterToRespawning(target.Name);
        else
            ScoreCharacter(target, commandPointsType);
        if (target.Get<SoldierStatics>() is { } statics)
            SoldierStorage.KillActiveSoldier(statics.id);

        Observers.RemoveSoldier(target);
        if (IsRescueLevel)
        {
            // Also catches followers whose leader vanished earlier. The query is lazy, so each
            // follower is tested only when the loop reaches it.
            var leaderless = CharacterCivilianSoldier.All.Where(f => !f.targetToFollow.Exists() || f.targetToFollow == target);
            foreach (var follower in leaderless)
                follower.FindNewSoldierToFollow();
        }

        if (features.OrNull()?.Get<Medievac>() is { } medevac && target.Has<CharacterBase>())
        {
            medevac.YellMedic(target);
            target.Tag = Tags.WoundedSoldier;
        }

        HandOverCamera(target);
        LayOut(target);
    }

    private static void KillEnemy(SceneObject target, CommandPoints.CommandPointsType commandPointsType)
    {
        if (target.Get<CharacterBase>() is { } character)
        {
            if (!character.isZombie)
                ScoreCharacter(target, commandPointsType);
            // A wounded enemy keeps the Enemy tag and his click target, although he is scored and
            // struck from the observers' list like a dead one.
            if (!character.isWounded)
                target.Tag = Tags.DeadEnemy;
            SettleTouchCollider(target, keep: character.isWounded);
        }

        if (target.Get<CharacterEnemy>() is { isZombie: false } enemy)
            SoldierStorage.AddXPToActiveSoldiers(enemy.xpValue);
        Observers.RemoveEnemy(target);
        LayOut(target);
    }

    private static void KillCivilian(SceneObject target, CommandPoints.CommandPointsType commandPointsType)
    {
        ScoreCharacter(target, commandPointsType);
        // The click target goes only for a character known not to be wounded; a victim without a
        // CharacterBase keeps it.
        SettleTouchCollider(target, keep: target.Get<CharacterBase>() is not { isWounded: false });
        LayOut(target);
    }

    private static void KillCivilianSoldier(SceneObject target, CommandPoints.CommandPointsType commandPointsType)
    {
        ScoreCharacter(target, commandPointsType);
        Observers.RemoveCivilianSoldier(target);
        if (IsRescueLevel)
            target.Get<CharacterCivilianSoldier>()?.HandOverFollowers();
        SettleTouchCollider(target, keep: true);
        LayOut(target);
    }

    private static void KillAnimal(SceneObject target, CommandPoints.CommandPointsType commandPointsType)
    {
        if (target.Get<AnimalBase>() is { isZombie: false })
            Score(target, GameSettings.GetCommandPointsValue(commandPointsType), commandPointsType);
        // The body's own collider goes but the click target stays. LayOut is not called, as
        // AnimalBase.Die sets the layer itself after the booking.
        target.Get<Collider>()?.Destroy();
        SettleTouchCollider(target, keep: true);
    }

    /// <summary>Enemies who carry explosives are not removed: they blow up, and that removes them.</summary>
    private static bool TryLightFuse(SceneObject target, float seconds)
    {
        switch (target.Get<CharacterEnemy>())
        {
            case CharacterEnemySuicide { isExploded: false } suicide:
                suicide.LateSuicideExplosion(false, seconds);
                return true;
            case CharacterEnemyFlamer { isExploded: false } flamer:
                flamer.LateFlamerExplosion(false, seconds);
                return true;
            default:
                return false;
        }
    }

    private static void HandOverCamera(SceneObject dead)
    {
        if (CameraFollowTarget.Find() is not { } camera || camera.target != dead)
            return;

        // The dead soldier may still carry the Soldier tag when no medic was called, hence the
        // explicit exclusion. With nobody left alive the camera stays where it is.
        var next = Scene.FindAll(Tags.Soldier).FirstOrDefault(s => s != dead && s.Get<CharacterSoldier>() is { isDead: false });
        if (next is not null)
            camera.SetTarget(next);
    }

    private static void ScoreCharacter(SceneObject target, CommandPoints.CommandPointsType commandPointsType)
    {
        // Uses the value stored on the character, not the table; a victim without a CharacterBase
        // scores nothing.
        if (target.Get<CharacterBase>() is { } character)
            Score(target, character.commandPointsValue, commandPointsType);
    }

    private static void Score(SceneObject target, int amount, CommandPoints.CommandPointsType commandPointsType) =>
        LevelStatics.AddCommandPoints(amount, target.Position, ScoreTextRise, commandPointsType);

    private static void BlinkAway(SceneObject target, float seconds) =>
        target.Get<Blink>()?.DeathBlinkObject(seconds, target.Tag, target.Get<CharacterBase>() is { isWounded: true });

    private static void SettleTouchCollider(SceneObject target, bool keep)
    {
        var touchCollider = target.Child(BodyParts.TouchCollider);
        // The shift is relative, so a second call would sink the target another 1.5: from a height
        // of 2 to 0.5, then to -1.
        if (keep)
            touchCollider?.Position += Vector3.Down * TouchColliderDrop;
        else
            touchCollider?.Destroy();
    }

    private static void LayOut(SceneObject target)
    {
        if (target.Has<Collider>())
            target.Layer = Layers.Corpses;
    }
}
