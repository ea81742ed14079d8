namespace Fireteam.Game;

/// <summary>A target that the player has tapped, on its way to the squad's guns.</summary>
/// <param name="Family">What kind of thing was tapped.</param>
/// <param name="Touched">The collider under the finger.</param>
/// <param name="Victim">What is to be shot.</param>
/// <param name="IsNew">A new order is answered at once; a repeated one waits for the guns' cool-down.</param>
internal sealed record FireOrder(FireOrder.TargetFamily Family, Collider Touched, Health Victim, bool IsNew = false)
{
    public enum TargetFamily
    {
        Character = 1,
        Prop,
        Structure,
    }

    public SceneObject Target => Victim.Owner;

    /// <summary>The order that a tap on a collider gives; none for what is no target, or is past being one.</summary>
    public static FireOrder? For(Collider touched)
    {
        var tapped = touched.Owner;
        return tapped.Tag switch
        {
            Tags.EnemyCollider =>
                tapped.Parent?.Get<CharacterBase>() is { } character && (!character.isDead || character.isWounded)
                    ? new FireOrder(TargetFamily.Character, touched, character)
                    : null,
            Tags.AnimalCollider or Tags.ExplosiveBarrelTouchCollider or Tags.DestructibleFence or Tags.WeaponCollider
                or Tags.TargetBoardCollider =>
                IfIntact(TargetFamily.Prop, touched, tapped.Parent?.Get<Health>()),
            Tags.EnemyDestructibleBuilding or Tags.Tank or Tags.Technical or Tags.TrainContainer or Tags.MovingBarrack
                or Tags.Mig or Tags.Destroy =>
                IfIntact(TargetFamily.Structure, touched, tapped.Get<Health>() ?? tapped.Parent?.Get<Health>()),
            _ => null,
        };
    }

    private static FireOrder? IfIntact(TargetFamily family, Collider touched, Health? victim) =>
        victim is { hitPoints: > 0 } ? new FireOrder(family, touched, victim) : null;
}
