/*
 * Sends damage from every source through HitBuilding: blasts, flames and, from OnFrame, the
 * building's own fire. While hit points remain, a hit also alerts the guards and the spawner. The
 * hit that breaks it removes the tag, pays out and starts the wait after which WaitToSetBroken
 * puts the rubble in its place.
 */
namespace Fireteam.Game;

/// <summary>
/// A building that can be shot, blown or burnt down. It pays once, and a moment later is replaced by its rubble.
/// </summary>
public class BuildingState : Blink
{
    public bool isDestroyed;
    public Template? destroyedBuilding;
    public float destroyedBuildingAppearsTime = 1;
    public int commandPointsValue;
    public float commandPointsYIncrement = 10;
    public CommandPoints.CommandPointsType commandPointsType;
    public float xpValue;
    public SoldierStorage.XPType xpType;

    /// <summary>A part that turns, such as a dish. The rubble's own takes over its last rotation.</summary>
    public SceneObject? rotatingPart;

    public bool useFake3DAudio;
    public float fake3DAudioVolumeMax = 1;
    public float fake3DAudioDistanceMax = 75;
    public Template? flameParticle;

    private readonly Burning burning = new();
    private CharacterEnemyGuard[] characterEnemyGuards = [];
    private SceneObject? audioListener;
    private AudioSource? hum;
    private float myAudioOriginalVolume;
    private EnemySpawnTrigger? enemySpawnTrigger;

    public int GetCommandPointsValue() => commandPointsValue;

    /// <summary>
    /// The cast drops the fraction, so 12.7 gives 12, while the squad is paid the full value.
    /// </summary>
    public int GetXPValue() => (int)xpValue;

    public void SetFlameParticlePosition(Vector3 position) => burning.MoveTo(position);

    public virtual void HitBuilding(float hitForce, SceneObject? enemyTarget, CountAreaDamage.DamageType damageType)
    {
        // This comes before the hit is taken, so that even a hit that destroys the building at
        // once raises the alarm.
        if (hitPoints > 0)
            RaiseAlarm(enemyTarget);
        this.TakeHit(hitForce);
        burning.Catch(damageType);
        if (!this.Breaks(ref isDestroyed))
            return;

        // The building stands until its rubble appears, and without the tag a flame's contact no
        // longer counts as a hit on it.
        Owner.Tag = Tags.Untagged;
        LevelStatics.AddCommandPoints(commandPointsValue, Owner.Position, commandPointsYIncrement, commandPointsType);
        SoldierStorage.AddXPToActiveSoldiers(xpValue);
        Run(WaitToSetBroken(destroyedBuildingAppearsTime));
    }

    protected override void OnStart()
    {
        // Points and experience come from the settings for their type, which overwrites whatever
        // the two fields held before.
        commandPointsValue = GameSettings.GetCommandPointsValue(commandPointsType);
        xpValue = GameSettings.GetXPValue(xpType);
        base.OnStart();
        // Only direct children are searched; a guard deeper in the tree is not woken.
        characterEnemyGuards =
            [.. Owner.Children.Select(child => child.Get<CharacterEnemyGuard>()).OfType<CharacterEnemyGuard>()];
        audioListener = PositionalAudio.FindListener();
        hum = Get<AudioSource>();
        // Kept as the base for the positional volume, which is set again frame by frame.
        myAudioOriginalVolume = hum.ScaleByEffectVolume();
        hum?.Play();
        burning.Attach(flameParticle, Owner);
        // For other types the spawner stays null, and RaiseAlarm passes over it.
        if (commandPointsType == CommandPoints.CommandPointsType.EnemyBarrack)
            enemySpawnTrigger = Owner.GetInTree<EnemySpawnTrigger>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!useFake3DAudio || audioListener.Exists())
            hum.SetPositionalVolume(
                useFake3DAudio, audioListener, fake3DAudioVolumeMax, fake3DAudioDistanceMax, myAudioOriginalVolume);
        var burn = GameSettings.flameDamage * GameSettings.flameDamageFactorBuildings;
        if (burning.Tick())
            HitBuilding(burn, burning.Fire, CountAreaDamage.DamageType.Flame);
    }

    private void RaiseAlarm(SceneObject? attacker)
    {
        foreach (var guard in characterEnemyGuards)
        {
            // A guard who is already shooting is left alone.
            if (guard.Exists() && !guard.isShooting)
                guard.WakeUpGuard(attacker);
        }

        if (enemySpawnTrigger.OrNull() is { isActive: false } spawner)
            spawner.Trigger();
    }

    private IEnumerator<Wait> WaitToSetBroken(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Without a template there is no rubble, and the building is simply removed.
        var rubble = destroyedBuilding?.Create(Owner.Position, Owner.Rotation);
        if (rotatingPart.Exists())
            rubble?.Get<BuildingBroken>()?.rotatingPart?.Rotation = rotatingPart.Rotation;
        Owner.Destroy();
    }
}
