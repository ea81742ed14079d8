/*
 * Times a landing as two chained routines: the first waits for the hull's clip and the ramp, the
 * second releases the soldiers and then frees the camera. The spawn points must be put on the
 * ground before the soldiers are placed on them.
 */
namespace Fireteam.Game;

/// <summary>The landing boat: it runs up to the shore and puts the squad out one by one.</summary>
public sealed class Boat : Component
{
    /// <summary>The name of the child that moves, and of its clip.</summary>
    public const string HullName = "boat1";

    private const float RampTime = 0.5f;
    private const float HandOverDelay = 0.3f;

    public SceneObject[] spawnPoints = [];
    public SceneObject[] particleSystems = [];

    protected override void OnStart()
    {
        Get<AudioSource>().ScaleByEffectVolume();
        // Without a hull, animator or clip the run-in counts as 0 seconds.
        Run(WaitToLand(Owner.Child(HullName)?.Get<Animator>()?.LengthOf(HullName) ?? 0));
    }

    private IEnumerator<Wait> WaitToLand(float runInTime)
    {
        yield return Wait.Seconds(runInTime);
        foreach (var wake in particleSystems)
            wake.Get<ParticleEmitter>()?.Stop();

        yield return Wait.Seconds(RampTime);
        // The sum is null when no ground is found, and the point then stays where it is.
        foreach (var point in spawnPoints)
            point.Position = Ground.Below(point.Position) + Vector3.Up * GameSettings.characterGroundDistanceY ?? point.Position;
        Run(SpawnSoldiers());
    }

    private IEnumerator<Wait> SpawnSoldiers()
    {
        var soldiers = Scene.FindAll(Tags.Soldier);
        if (soldiers.IsEmpty)
            yield break;

        for (var i = 0; i < soldiers.Length; i++)
        {
            yield return Wait.Seconds(Dice.Range(0.05f, 0.25f));
            soldiers[i].SetParent(null);
            // Surplus soldiers share the last point: five soldiers on three points use 0, 1, 2, 2,
            // 2.
            if (spawnPoints.Length > 0)
                soldiers[i].Position = spawnPoints[Math.Min(i, spawnPoints.Length - 1)].Position;
            soldiers[i].Get<CharacterBase>()?.isBlobShadowCalculated = false;
        }

        yield return Wait.Seconds(HandOverDelay);
        CameraExtensions.GetCameraInStart()?.EndFollow(0);
    }
}
