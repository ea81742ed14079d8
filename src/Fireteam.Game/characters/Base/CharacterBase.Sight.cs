namespace Fireteam.Game;

public partial class CharacterBase
{
    protected const float EyeShare = 0.85f;
    private const float VehicleEyeShare = 0.4f;

    private static readonly LayerMask Obstacles = LayerMask.Of(
        Layers.PropsAndBuildings, Layers.Vegetation, Layers.DestructibleBuildings, Layers.EnemyVehicles, Layers.BlockBullet);

    private static readonly LayerMask SightLayers = Obstacles | LayerMask.Of(Layers.Soldiers);
    protected static readonly LayerMask LineOfFireLayers = Obstacles | LayerMask.Of(Layers.Ground);

    /// <summary>Whether a target is within the view cone and the first thing that a look in its direction meets.</summary>
    public bool LookTarget(SceneObject target, float observeAngle, float observeDistance)
    {
        if (!target.Has<Collider>())
            return false;

        var way = target.Position - Owner.Position;
        return Owner.Rotation.AngleTo(Rotations.Facing(way)) <= observeAngle
            && Physics.Cast(EyeFor(target), way, out var hit, observeDistance, SightLayers)
            && hit.Object.Tag == target.Tag;
    }

    /// <summary>Whether neither ground nor obstacle lies between the character and a target.</summary>
    protected bool HasLineOfFire(SceneObject target)
    {
        var way = target.Position - Owner.Position;
        return !Physics.Cast(EyeFor(target), way, out _, way.Length(), LineOfFireLayers);
    }

    // Both ends of a look are raised by the target's height, so the direction is that from feet to feet.
    private Vector3 EyeFor(SceneObject target) =>
        Owner.Position + Vector3.Up * (HeightOf(target) * (target.Tag == Tags.SoldierVehicle ? VehicleEyeShare : EyeShare));
}
