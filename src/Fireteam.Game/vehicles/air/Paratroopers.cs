namespace Fireteam.Game;

/// <summary>Drops bought reinforcements over the squad, and knows how many it may have.</summary>
public sealed class Paratroopers : Component
{
    /// <summary>The height between two who are dropped together.</summary>
    private const float StackSpacing = 24;

    public Template? paratrooperPrefab;
    public int maxSoldierCount;

    /// <summary>Drops a paratrooper over the first soldier, who steps aside.</summary>
    public void CallParatrooper(int yIncreaseFactor)
    {
        if (Scene.Find(Tags.Soldier) is not { } soldier)
            return;

        CallParatrooper(soldier.Position, yIncreaseFactor);
        Scene.Find<SoldierSeparator>(Tags.Features)?.Dodge(soldier, false);
    }

    public void CallParatrooper(Vector3 target, int yIncreaseFactor) =>
        paratrooperPrefab?.Create(target + Vector3.Up * (GameSettings.airDropYValue + StackSpacing * yIncreaseFactor));

    /// <summary>The living soldiers and those still in the air.</summary>
    public int GetSoldierCount() =>
        Scene.FindAll(Tags.Soldier).Count(static soldier => soldier.Get<CharacterBase>() is { isDead: false })
        + Scene.FindAll(Tags.SoldierParatrooper).Length;

    public int GetMaxSoldierCount() => maxSoldierCount;

    protected override void OnStart()
    {
        if (LevelSettings.Find() is { } settings)
            maxSoldierCount = SoldiersGlobalData.soldierCountInLevel.ElementAtOrDefault(settings.levelNumber - 1);
        if (PlayerPurchasedStuff.IsSpecialistsFull())
            maxSoldierCount++;
    }
}
