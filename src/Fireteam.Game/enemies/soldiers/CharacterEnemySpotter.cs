/*
 * Keeps three shells and three markers for his whole life and reuses them for each barrage.
 * OnStart creates and parks them, ObserveTargets chooses a target, and Spot counts down to
 * ArtilleryFire, which pairs shell and marker by index. Aim readies a shell at once, and the
 * coroutines then release it, sound its whistle and put out its marker. OnDestroy removes all six.
 */
namespace Fireteam.Game;

/// <summary>
/// Calls artillery on the soldier he has seen: three marked shells every few seconds, for as long as that one lives.
/// </summary>
public sealed class CharacterEnemySpotter : CharacterEnemy
{
    private const int ShellCount = 3;
    private const float LongestReleaseDelay = 1.5f;
    private const float GroundProbeHeight = 60;
    private const float GroundProbeLength = 200;
    /// <summary>
    /// GunOffset is about 234 long, so a probe of 300 reaches some 66 beyond the marker.
    /// </summary>
    private const float FlightProbeLength = 300;

    /// <summary>Where a shell starts, seen from its marker.</summary>
    private static readonly Vector3 GunOffset = new(150, 180, 0);

    private static readonly LayerMask ShellStoppers =
        LayerMask.Of(Layers.Ground, Layers.PropsAndBuildings, Layers.Vegetation, Layers.DestructibleBuildings);

    public float artilleryFireTime = 8;
    public Template? hitPositionIndicator;
    public float hitPositionIndicatorPositionY = 0.7f;
    public float hitPositionIndicatorLifeTime = 2.5f;
    public float randomDistanceFromCenter = 10;

    /// <summary>The shell, with its trail as its first child.</summary>
    public Template? ammoPrefab;

    public Vector3 storagePosition = new(999, 999, 999);
    public AudioClip[] artilleryLaunchAudioClips = [];

    /// <summary>Seconds from a shell's release to its whistle.</summary>
    public float audioDelay = 2;

    private readonly SceneObject?[] hitPositionIndicators = new SceneObject?[ShellCount];
    private readonly SceneObject?[] artilleryAmmos = new SceneObject?[ShellCount];
    private float artilleryFireTimeCounter;
    private float ammoAudioOriginalVolume;

    /// <summary>Parks a shell until the next barrage.</summary>
    public void SetArtilleryAmmosToStorage(SceneObject ammo)
    {
        // The shell is reset and switched off here; Aim enables it again before its next flight.
        ammo.Position = storagePosition;
        ammo.Get<AreaDamage>()?.ResetValues();
        ammo.Get<AreaDamage>()?.Enabled = false;
        SetTrail(ammo, false);
    }

    protected override void OnStart()
    {
        artilleryFireTimeCounter = Dice.Value;
        for (var i = 0; i < ShellCount; i++)
        {
            hitPositionIndicators[i] = hitPositionIndicator?.Create(Vector3.Zero);
            hitPositionIndicators[i].Emit(false);
            // Without a template the slot stays null, and ArtilleryFire passes over it.
            if (ammoPrefab?.Create(storagePosition) is not { } ammo)
                continue;

            artilleryAmmos[i] = ammo;
            ammoAudioOriginalVolume = ammo.Get<AudioSource>().ScaleByEffectVolume();
            ammo.Get<AreaDamage>()?.Enabled = false;
            SetTrail(ammo, false);
        }

        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (IsFighting && isObserving)
        {
            // While he has a target he does not look for others; the search resumes once Spot has
            // dropped it.
            if (seesEnemy)
                Spot();
            else if (IsTimeToObserve())
                ObserveTargets();
        }

        base.OnFrame();
    }

    protected override void OnDestroy()
    {
        // Shells and markers are objects he created himself and holds in these arrays, so they are
        // removed along with him.
        foreach (var part in hitPositionIndicators.Concat(artilleryAmmos))
            part?.Destroy();
        base.OnDestroy();
    }

    private static void SetTrail(SceneObject ammo, bool emits)
    {
        if (ammo.Children is [var trail, ..])
            trail.Emit(emits);
    }

    private void ObserveTargets()
    {
        if (isShooting || Observe() is not { } target)
            return;

        levelMusic.OrNull()?.TriggerAction();
        shootingTarget = target;
        // Both flags stay set until Spot gives the target up, which blocks further observation in
        // the meantime.
        isShooting = seesEnemy = true;
        YellHelp();
    }

    private void Spot()
    {
        if (shootingTarget.Exists())
        {
            KeepFacing(shootingTarget);
            // Whether the target still lives is checked only when the countdown is due, so he may
            // go on facing a dead soldier until then.
            if (!Countdown.IsDue(ref artilleryFireTimeCounter, artilleryFireTime))
                return;

            // Shifts the restarted countdown by up to two seconds either way: the default 8
            // becomes 6 to 10.
            artilleryFireTimeCounter += Dice.Range(-2, 2);
            // A target that is no CharacterSoldier is dropped in the same way as a dead one.
            if (shootingTarget.Get<CharacterSoldier>() is { isDead: false })
            {
                levelMusic.OrNull()?.TriggerAction();
                ArtilleryFire(shootingTarget.Position);
                ShowHealthBar();
                return;
            }
        }

        isShooting = seesEnemy = false;
        shootingTarget = null;
    }

    private void ArtilleryFire(Vector3 center)
    {
        foreach (var (i, angle) in Ring.LooseAngles(ShellCount).Index())
        {
            // Each mark lies up to 10 from the centre by default. The centre is where the target
            // stood when the barrage was called, so moving away helps him.
            var mark = MarkOver(center + Ring.Offset(angle, Dice.Value * randomDistanceFromCenter));
            var releaseDelay = Dice.Value * LongestReleaseDelay;
            // A missing shell does not stop its marker from being shown, nor the other way round.
            if (artilleryAmmos[i].OrNull()?.Get<AreaDamage>() is { } shell)
            {
                Aim(shell, mark);
                Run(WaitToSetForce(releaseDelay, shell));
            }

            if (hitPositionIndicators[i].OrNull() is not { } indicator)
                continue;

            indicator.Position = mark;
            indicator.Emit(true);
            // The marker lasts longer by the shell's own delay: 2.5 + 1.2 = 3.7 seconds for a
            // shell released after 1.2.
            Run(WaitToSetHitPositionIndicatorOff(hitPositionIndicatorLifeTime + releaseDelay, indicator));
        }

        if (artilleryLaunchAudioClips.Length > 0)
            EffectSounds.PlayOnce(Dice.Pick(artilleryLaunchAudioClips));
    }

    private Vector3 MarkOver(Vector3 point)
    {
        var hover = Vector3.Up * hitPositionIndicatorPositionY;
        // If no ground is found, the point's own height is used. Either way the mark hovers, by
        // 0.7 by default.
        var isOverGround = Surfaces.FindGround(point + hover, GroundProbeHeight, GroundProbeLength, out var ground);
        return (isOverGround ? ground.Point : point) + hover;
    }

    /// <summary>Shells have no collider, so whatever will stop one is looked for before it flies.</summary>
    private void Aim(AreaDamage shell, Vector3 mark)
    {
        shell.Enabled = true;
        // The mark's height is the fallback for where the flight ends; a hit further down replaces
        // it.
        shell.moveToYPosition = mark.Y;
        shell.Owner.Position = mark + GunOffset;
        shell.Owner.LookAt(mark);
        shell.SetShooter(Owner);
        // The shell starts at mark + GunOffset, so casting along -GunOffset follows its line
        // through the mark.
        if (!Physics.Cast(shell.Owner.Position, -GunOffset, out var hit, FlightProbeLength, ShellStoppers))
            return;

        shell.moveToYPosition = hit.Point.Y;
        if (AreaDamage.IsSand(hit.Object))
            shell.UseNormalExplosion();
        else
            shell.UseNoSandExplosion();
    }

    private IEnumerator<Wait> WaitToSetForce(float seconds, AreaDamage ammo)
    {
        yield return Wait.Seconds(seconds);
        // Aim has already placed and enabled the shell; this flag sets it going.
        ammo.isMoving = true;
        SetTrail(ammo.Owner, true);
        // The whistle is timed from the release: a shell released after 1 second sounds 3 seconds
        // into the barrage by default.
        Run(WaitToPlayAudio(audioDelay, ammo));
    }

    private IEnumerator<Wait> WaitToPlayAudio(float seconds, AreaDamage ammo)
    {
        yield return Wait.Seconds(seconds);
        ammo.Get<AudioSource>().PlayEffect(ammoAudioOriginalVolume);
    }

    private static IEnumerator<Wait> WaitToSetHitPositionIndicatorOff(float seconds, SceneObject indicator)
    {
        yield return Wait.Seconds(seconds);
        indicator.Emit(false);
    }
}
