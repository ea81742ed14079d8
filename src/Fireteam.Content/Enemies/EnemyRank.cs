namespace Fireteam.Content;

/// <summary>Who an enemy soldier is: how he looks, what he can take and what he is worth.</summary>
/// <param name="Name">The difficulty rules go easy on names with "Sniper" or "Suicide" in them.</param>
internal sealed record EnemyRank(
    string Name, Figure Figure, float HitPoints, CommandPoints.CommandPointsType Score, SoldierStorage.XPType Experience)
{
    /// <summary>The enemy with a mind of some kind. <paramref name="equip"/> links that mind to parts of his body.</summary>
    public Template Template<T>(Func<T> mind, Action<SceneObject, T>? equip = null) where T : CharacterEnemy => new(Name, man =>
    {
        var enemy = Person.Dress(man, Figure, mind(), Side.Enemy);
        (enemy.hitPoints, enemy.commandPointsType, enemy.xpType) = (HitPoints, Score, Experience);
        enemy.isObserving = enemy.isAutoShootingOn = true;
        (enemy.observeAngle, enemy.observeShortRadius, enemy.observeLongRadius, enemy.yellHelpRange) = (80, 18, 66, 24);
        enemy.useSpecialEnemyTexture = Figure == Figures.DrugLord;
        enemy.astarSpeedWater = enemy.astarSpeed / 2;
        man.With(new DropMaker(), new GroundDistanceCheck());
        man.AddChild(TargetParts.TrackerName);
        equip?.Invoke(man, enemy);
    });
}
