namespace Fireteam.Game;

/// <summary>Marks the point on top of another object.</summary>
public sealed class ShootingTarget : Component
{
    public SceneObject? targetToFollow;

    protected override void OnFrame()
    {
        if (targetToFollow.Exists())
            Owner.Position =
                targetToFollow.Position.WithY(targetToFollow.Get<Collider>()?.Bounds.Size.Y ?? targetToFollow.Position.Y);
    }
}
