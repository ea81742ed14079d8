namespace Fireteam.Game;

/// <summary>A place where the survival game's chickens appear.</summary>
public sealed class AnimalSpawnPoint : Component
{
    public void Spawn(Template? animal) => animal?.Create(Owner.Position, Owner.Rotation);
}
