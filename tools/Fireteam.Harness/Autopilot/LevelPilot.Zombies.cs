using static Fireteam.Game.CharacterEnemyCharge;

namespace Fireteam.Harness;

// Against the dead nobody can stand and fight: the squad fires on the run, and runs where there is room and something to gain.
public sealed partial class LevelPilot
{
    private const float HordeDistance = 24;
    private const float SecondsBetweenTurns = 0.55f;
    private const float CrowdRadius = 11;
    private const int Crowd = 3;

    /// <summary>The waves never end, so after this one the squad stands still and lets them come.</summary>
    public int LastWave { get; init; } = 12;

    private bool Survive()
    {
        if ((ZombieEndCheck.Find()?.waveIndex ?? Scene.FindComponent<AngryChickens>()?.waveNumber) > LastWave)
            return false;

        var horde = Field.Hostiles.OrderBy(zombie => Field.DistanceTo(zombie.Position)).ToList();
        var risen = horde.FindAll(zombie => zombie.Layer != Layers.Default);
        var gap = risen.Count > 0 ? Field.DistanceTo(risen[0].Position) : float.MaxValue;
        var prize = NextPrize();
        intent = $"wave {ZombieEndCheck.Find()?.waveIndex}, {ZombieScore.score} points";

        bool Turn() => legs.SecondsSinceOrder > SecondsBetweenTurns && legs.Outrun(horde, prize?.Position);
        if (gap < HordeDistance / 2 && Turn())
            return true;

        var threat = risen.OrderBy(Urgency).FirstOrDefault(Guns.CanEngage);
        if (threat is not null && ((gap > HordeDistance / 2 && Shell(risen)) || guns.Fire(threat)))
            return true;

        return gap < HordeDistance ? Turn()
            : prize is not null ? legs.WalkTowards(prize.Position)
            : threat is null && Pursue(Errand.Visit(horde.FirstOrDefault(), near: HordeDistance + 6));
    }

    /// <summary>Lower comes first: whatever blows up, then the nearest, with a liking for the one under fire.</summary>
    private static float Urgency(SceneObject zombie) => Field.DistanceTo(zombie.Position)
        - (zombie.Get<CharacterEnemyCharge>() is null or { zombieAttackType: ZombieAttackType.Explosive } ? 22 : 0)
        - (Field.IsFiringAt(zombie) ? 10 : 0);

    private bool Shell(List<SceneObject> horde) => horde
        .Where(zombie => horde.Count(other => other.Position.DistanceTo(zombie.Position) < CrowdRadius) >= Crowd)
        .Any(guns.TrySpecialWeapon);

    /// <summary>A survivor before all, then supplies, then the nearest points.</summary>
    private static SceneObject? NextPrize()
    {
        var drops = Scene.FindComponents<Drop>().FindAll(drop => !drop.isCollected);
        var supplies = drops.Where(drop => drop.dropType == DropTypes.DropType.HealthPack && Field.Fitness < 0.85f)
            .Select(drop => drop.Owner)
            .Concat(Scene.FindComponents<Ammunition>().Select(box => box.Owner));
        return Field.Nearest(Scene.FindComponents<SwapPoint>().Where(point => point.isActive).Select(point => point.Owner))
            ?? Field.Nearest(supplies)
            ?? Field.Nearest(drops.Select(drop => drop.Owner).Where(drop => Field.DistanceTo(drop.Position) < PickUpDistance));
    }
}
