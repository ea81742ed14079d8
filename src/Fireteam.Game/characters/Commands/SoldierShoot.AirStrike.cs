/*
 * Stages an air strike as a set of timed routines. CallAirStrike scatters the reused markers on
 * the ground round the target, and for each has AimRocketAt create a waiting rocket whose end
 * height and kind of blast are already settled. WaitToSetForce releases it after a random delay,
 * and WaitToSetHitPositionIndicatorOff darkens the marker later. SetUpAirStrikeMarkers has to run
 * first: with no markers to pair with the angles, the loop does nothing and no rocket comes.
 */
namespace Fireteam.Game;

public partial class SoldierShoot
{
    private const int RocketsInAirStrike = 5;
    private const float LongestLaunchDelay = 1.5f;
    /// <summary>
    /// Has to exceed the length of RocketStart, about 207 (the root of 125 squared plus 165
    /// squared), or the aiming ray would stop short of the spot; 300 leaves some 93 beyond it.
    /// </summary>
    private const float RocketRayLength = 300;

    private static readonly Vector3 RocketStart = new(125, 165, 0);

    private static readonly LayerMask RocketLayers =
        LayerMask.Of(Layers.Ground, Layers.PropsAndBuildings, Layers.Vegetation, Layers.DestructibleBuildings);

    /// <summary>The layers from which a blast throws up sand.</summary>
    private static readonly LayerMask SoftLayers = LayerMask.Of(Layers.Ground, Layers.Sand);

    public Template? airStrikeHitPositionIndicator;
    public SceneObject[] airStrikeHitPositionIndicators = [];
    public float airStrikeHitPositionIndicatorPositionY = 0.7f;
    public float airStrikeHitPositionIndicatorLifeTime = 2.5f;
    public Template? airStrikeAmmoPrefab;
    public AudioClip[] airStrikeLaunchAudioClips = [];
    public float airStrikeAudioDelay = 2;
    public float randomDistanceFromCenter = 10;

    /// <summary>Marks five spots around a point and sends a rocket down on each.</summary>
    public void CallAirStrike(Vector3 target, SceneObject? shooter)
    {
        // The item is spent by now: a strike called where there is no ground is lost.
        if (!Surfaces.FindGround(target, above: 3, length: 100, out var centre))
            return;

        foreach (var (marker, angle) in airStrikeHitPositionIndicators.Zip(Ring.LooseAngles(RocketsInAirStrike)))
        {
            var lift = Vector3.Up * airStrikeHitPositionIndicatorPositionY;
            var spot = centre.Point + Ring.Offset(angle, Dice.Value * randomDistanceFromCenter) + lift;
            // Each spot is measured for itself, since the ground there may lie higher or lower
            // than at the centre. Where none is found the marker stays at the computed spot.
            marker.Position = Surfaces.FindGround(spot, above: 60, length: 200, out var ground) ? ground.Point + lift : spot;
            marker.Emit(true);

            var delay = Dice.Value * LongestLaunchDelay;
            if (AimRocketAt(marker.Position, shooter) is { } rocket)
                Run(WaitToSetForce(delay, rocket));
            // Counted on top of the launch delay: a rocket released after 1 second has its marker
            // put out at 3.5. This runs even when no rocket could be made, so the marker still
            // goes dark.
            Run(WaitToSetHitPositionIndicatorOff(delay + airStrikeHitPositionIndicatorLifeTime, marker));
        }

        if (airStrikeLaunchAudioClips.Length > 0)
            EffectSounds.PlayOnce(Dice.Pick(airStrikeLaunchAudioClips));
    }

    public void MoveAirStrikeHitPositionIndicatorsQuicklyAway()
    {
        foreach (var marker in airStrikeHitPositionIndicators)
            marker.Position = Vector3.Zero;
    }

    private static IEnumerator<Wait> WaitToPlayAudio(float seconds, SceneObject rocket)
    {
        yield return Wait.Seconds(seconds);
        rocket.OrNull()?.Get<AudioSource>()?.Play();
    }

    private static IEnumerator<Wait> WaitToSetHitPositionIndicatorOff(float seconds, SceneObject marker)
    {
        yield return Wait.Seconds(seconds);
        marker.Emit(false);
    }

    private void SetUpAirStrikeMarkers()
    {
        airStrikeHitPositionIndicators = new SceneObject[RocketsInAirStrike];
        for (var i = 0; i < RocketsInAirStrike; i++)
        {
            // A missing template gives an empty object instead, so the array holds no nulls and
            // the loops over it need no check.
            airStrikeHitPositionIndicators[i] = airStrikeHitPositionIndicator?.Create(Vector3.Zero)
                ?? new SceneObject(nameof(airStrikeHitPositionIndicator)).Spawn();
            airStrikeHitPositionIndicators[i].Emit(false);
        }
    }

    private AreaDamage? AimRocketAt(Vector3 spot, SceneObject? shooter)
    {
        var rocket = airStrikeAmmoPrefab?.Create(spot + RocketStart, Rotations.Facing(-RocketStart));
        rocket?.Get<AudioSource>()?.ScaleByEffectVolume();
        if (rocket?.Get<AreaDamage>() is not { } warhead)
            return null;

        warhead.shooter = shooter;
        warhead.moveToYPosition = spot.Y;
        // The height set above is only the fallback. A hit replaces it with the height of what
        // lies on the rocket's slanting path, such as a roof in front of the spot.
        if (Physics.Cast(rocket.Position, rocket.Forward, out var hit, RocketRayLength, RocketLayers))
        {
            warhead.moveToYPosition = hit.Point.Y;
            if (!SoftLayers.Has(hit.Object.Layer))
                warhead.UseNoSandExplosion();
        }

        return warhead;
    }

    private IEnumerator<Wait> WaitToSetForce(float seconds, AreaDamage rocket)
    {
        yield return Wait.Seconds(seconds);
        rocket.isMoving = true;
        Run(WaitToPlayAudio(airStrikeAudioDelay, rocket.Owner));
    }
}
