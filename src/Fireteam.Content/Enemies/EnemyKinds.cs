/*
 * Registers a kind for every enemy in Enemies.ByName and applies the options of its entry. Choose
 * picks the template before the man exists, as the tactic decides which one is used, and SetUp
 * then changes the placed man: sight, hunting, drops, sandbags and route.
 */
namespace Fireteam.Content;

/// <summary>The enemy's soldiers as things that a level file can place, with their cover and their patrols.</summary>
internal static class EnemyKinds
{
    /// <summary>A patrol sets off when the squad comes this near, well before it is on screen.</summary>
    private const float PatrolWakeRadius = 120;

    private const float SandbagDistance = 3;

    public static void AddTo(LevelFormat format)
    {
        foreach (var (name, kind) in Enemies.ByName)
            format.Kind(name, entry => Choose(name, kind, entry.Options), SetUp);
    }

    private static Template Choose(string name, Template kind, LevelNode options)
    {
        var (tactic, isDugIn) = (options["tactic"], options["sandbags"]?.Flag ?? false);
        if (tactic is null && !isDugIn)
            return kind;

        // Sandbags without a tactic imply Post, and a given tactic wins over that. Specialists
        // have no other tactic, so WithTactic returns null and the entry is reported as a fault.
        return Enemies.WithTactic(kind, tactic?.Choice<Tactic>() ?? Tactic.Post)
            ?? throw (tactic ?? options).Fault($"a {name} cannot follow this tactic, nor stand behind sandbags");
    }

    private static void SetUp(PlacedThing placed)
    {
        var (enemy, options) = (placed.Object.Require<CharacterEnemy>(), placed.Options);
        if (options["sight"]?.Number is { } sight)
        {
            enemy.observeDistance = sight;
            // Sight can shorten the long radius but not stretch it: with a radius of 45, a sight
            // of 30 cuts it to 30 and a sight of 60 leaves it at 45.
            enemy.observeLongRadius = MathF.Min(enemy.observeLongRadius, sight);
        }

        if (options["hunts"]?.Flag == true)
            (enemy.observeShortRadius, enemy.isLongShortObserve) = (CharacterEnemy.SeesEverywhere, true);
        if (options["drops"]?.Flag is { } drops)
            placed.Object.Require<DropMaker>().canDrop = drops;
        if (options["sandbags"]?.Flag == true)
            DigIn(placed, enemy);
        if (options["route"] is { } route)
            Patrol(placed, enemy, route);
    }

    private static void DigIn(PlacedThing placed, CharacterEnemy enemy)
    {
        var (level, man) = (placed.Level, placed.Object);
        // The bags go 3 units ahead of the man and share his heading, so he must already stand and
        // face as the level wants.
        var at = man.Position + man.Forward * SandbagDistance;
        var bags = level.Add(level.Stand(Props.Sandbags(CampPaint.For(level.Theme)), at.XZ, man.Forward.Heading));
        enemy.sandbag = bags.Child(Props.SandbagFrontName);
    }

    private static void Patrol(PlacedThing placed, CharacterEnemy enemy, LevelNode route)
    {
        if (enemy is CharacterEnemyStand or CharacterEnemyJuggernautStand or CharacterEnemySpotter)
            throw route.Fault("this enemy never leaves his place, so he can have no route");

        var level = placed.Level;
        enemy.checkPoints = Routes.CheckPoints(level, level.Route(route), placed.Index, _ => new EnemyCheckPointTrigger());
        // Enemy patrols loop unless told otherwise, whereas a villager's route runs once by
        // default.
        enemy.isLoopCheckPoints = placed.Options["loop"]?.Flag ?? true;
        var trigger = placed.Options["when"] is { } area
            ? level.Volume("EnemyActivateTrigger", area)
            : TargetParts.Volume("EnemyActivateTrigger", placed.Object.Position, PatrolWakeRadius);
        level.Add(trigger).Add(new EnemyActivateTrigger { enemies = [placed.Object] });
    }
}
