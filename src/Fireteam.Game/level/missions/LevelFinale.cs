namespace Fireteam.Game;

/// <summary>The steps that the many ways of ending a level share.</summary>
public static class LevelFinale
{
    private const float InvulnerableHitPoints = 10_000_000;
    private const float LongestCheerDelay = 1.5f;
    private const int TurnSteps = 5;

    /// <summary>
    /// Whether the running level's outcome is decided, or the level is abandoned: whatever is still on its way, an arrival or
    /// a camera, must not start play again.
    /// </summary>
    public static bool HasLevelEnded => LevelEndCheck.Find() is { isEnded: true } || ZombieEndCheck.Find() is { isEnded: true };

    public static void HideHud() => InGameButtonsNew.Find()?.ChangeStateTo(InGameButtonsNew.InGameButtonState.ShowNothing);

    /// <summary>Lets no more enemies out of any barrack.</summary>
    public static void StopBarracks()
    {
        foreach (var building in Scene.FindAll(Tags.EnemyDestructibleBuilding))
            building.GetInTree<EnemySpawnTrigger>()?.DeactivateBarracks();
    }

    /// <summary>Nobody on the player's side who is still alive can die from now on.</summary>
    public static void MakeSquadInvulnerable()
    {
        foreach (var person in Scene.FindAll(Tags.Soldier).Concat(Scene.FindAll(Tags.CivilianSoldier)))
        {
            if (person.Get<CharacterBase>() is { isDead: false } character)
                character.SetHitPoints(InvulnerableHitPoints);
        }

        foreach (var vehicle in Scene.FindAll(Tags.SoldierVehicle))
        {
            if (vehicle.Get<SoldierTechnical>() is { isDead: false })
                vehicle.Get<Health>()?.SetHitPoints(InvulnerableHitPoints);
        }
    }

    /// <summary>Every enemy, turret and barrack stands down, and loses its attack ring.</summary>
    public static void CeaseFire()
    {
        foreach (var soldier in Scene.FindAll(Tags.Enemy).Concat(Scene.FindAll(Tags.EnemyGuard)))
        {
            if (soldier.Get<CharacterEnemy>() is { } enemy)
                enemy.isAutoShootingOn = enemy.isObserving = enemy.isMoving = enemy.isShooting = enemy.canShoot = false;
        }

        foreach (var turret in Scene.FindAll(Tags.TankTurret).Concat(Scene.FindAll(Tags.TechnicalTurret)))
        {
            turret.Get<TurretBase>()?.isShooting = false;
            turret.Parent?.Get<AttackIndicator>()?.Hide();
        }

        foreach (var target in Scene.FindAll(Tags.Enemy).Concat(Scene.FindAll(Tags.EnemyDestructibleBuilding)))
            target.Get<AttackIndicator>()?.Hide();
        StopBarracks();
    }

    /// <summary>Closes in on the squad, whose soldiers start cheering one by one.</summary>
    /// <param name="controller">Runs the routines.</param>
    public static void Cheer(Component controller)
    {
        CameraFollowTarget.Find()?.centerDistance = 0;
        CameraExtensions.LevelCamera?.Get<CameraZoom>()?.SetCameraNear(isEndZooming: true);
        foreach (var soldier in Scene.FindAll(Tags.Soldier))
            controller.Run(WaitToCheer(soldier, Dice.Range(0, LongestCheerDelay)));
    }

    public static void StopSquadAnimations()
    {
        foreach (var soldier in Scene.FindAll(Tags.Soldier))
            soldier.Get<Animator>()?.Stop();
    }

    private static IEnumerator<Wait> WaitToCheer(SceneObject soldier, float delay)
    {
        yield return Wait.Seconds(delay);
        if (!soldier.Exists())
            yield break;

        if (soldier.Get<CharacterSoldier>() is { } character)
        {
            character.StartEndAnimation();
            yield break;
        }

        // A gunner is a plain model with a cheer as its one clip.
        if (soldier.Get<Animator>() is { } animator)
        {
            animator.SetWrapOfAll(ClipWrap.Loop);
            animator.Play();
        }

        if (Camera.Main is not { } camera)
            yield break;

        var (from, to) = (soldier.Rotation, Rotations.Facing((camera.Owner.Position - soldier.Position).Flat));
        for (var step = 1; step <= TurnSteps; step++)
        {
            soldier.Rotation = Maths.Lerp(from, to, (float)step / TurnSteps);
            yield return Wait.Seconds(Clock.PhysicsStep);
        }
    }
}
