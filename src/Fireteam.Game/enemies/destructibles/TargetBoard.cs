/*
 * Receives hits on a board from any shooter. HitBoard lowers the hit points until Breaks answers
 * yes, which happens once, and then plays the effect, pays command points, has the paths around
 * the board rescanned and destroys it. OnStart finds the listener for the sound.
 */
namespace Fireteam.Game;

/// <summary>A shooting-range board. Knocking it down counts as a kill.</summary>
public sealed class TargetBoard : Blink
{
    public bool isDestroyed;
    public Template? explosionPrefab;
    public float explosionYIncrement = 2;
    public float commandPointsYIncrement = 5;
    public bool useFake3DAudio;
    public float fake3DAudioVolumeMax = 1;
    public float fake3DAudioDistanceMax = 75;

    private SceneObject? audioListener;

    public void HitBoard(float hitForce, CountAreaDamage.DamageType damageType)
    {
        this.TakeHit(hitForce);
        if (!this.Breaks(ref isDestroyed))
            return;

        (FieldEffects.Show(explosionPrefab, Owner, explosionYIncrement)?.Get<AudioSource>())
            .PlayNear(Owner, useFake3DAudio, audioListener, fake3DAudioVolumeMax, fake3DAudioDistanceMax);
        LevelStatics.AddCommandPoints(
            GameSettings.enemyCommandPoints, Owner.Position, commandPointsYIncrement, CommandPoints.CommandPointsType.Enemy);
        if (Get<Collider>() is { } body)
        {
            // The board is still in the scene during the rescan, so its layer has to change first.
            // The bounds limit the rescan to the area it filled.
            Owner.Layer = Layers.Default;
            Paths.Rescan(body.Bounds);
        }

        Owner.Destroy();
    }

    protected override void OnStart()
    {
        base.OnStart();
        audioListener = PositionalAudio.FindListener();
    }
}
