/*
 * Plays fights on the firing range by clicking on a living enemy again and again, then checks who
 * is left or how much harm was done. FightFor drives the fights with enemies who shoot back, while
 * HarmDoneBy measures one soldier's damage to a passive dummy.
 */
namespace Fireteam.Game.Tests;

/// <summary>Whole fights against the real enemies, played with the mouse.</summary>
public class FirefightTests : FiringRange
{
    public static TheoryData<string> EnemyKinds => [.. Enemies.ByName.Keys];

    [Theory]
    [MemberData(nameof(EnemyKinds))]
    public void ThreeRookiesWhoKeepClickingKillAnySingleEnemy(string kind)
    {
        CharacterBase enemy = null!;
        Open(soldiers: 3, field => enemy = Facing(field, Enemies.ByName[kind], x: 5));
        FightFor(seconds: 30, [enemy]);

        Assert.False(IsStanding(enemy));
        Assert.NotEmpty(Squad);
    }

    [Fact]
    public void ALoneRookieWhoStandsUpToFourElitesIsKilled()
    {
        CharacterBase[] enemies = [];
        // The four stand at x -15, -5, 5 and 15, all facing the squad.
        Open(furnish: field => enemies = [.. Enumerable.Range(0, 4).Select(i => Facing(field, Enemies.Elite, x: 10 * i - 15))]);
        FightFor(seconds: 30, enemies);

        Assert.Empty(Squad);
        Assert.Contains(enemies, IsStanding);
    }

    [Fact]
    public void TheDearerAGunmanTheMoreHarmHeDoesFromAfar()
    {
        Template[] byPrice =
            [Soldiers.Rookie, Soldiers.Grenadier, Soldiers.Airborne, Soldiers.MachineGunner, Soldiers.DeltaForce, Soldiers.GatlingGunner];
        var harms = Array.ConvertAll(byPrice, kind => HarmDoneBy(kind, distance: 50, clickPause: 0.5f));

        // Sorting must leave the list as it was, so harm may stay level from one price to the next
        // but not drop.
        Assert.Equal(harms.Order(), harms);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.4f)]
    public void AtCloseQuartersTheFlamerOutdoesTheMachineGunnerHoweverFastThePlayerClicks(float clickPause) => Assert.True(
        HarmDoneBy(Soldiers.Flamer, distance: 15, clickPause) > HarmDoneBy(Soldiers.MachineGunner, distance: 15, clickPause));

    /// <summary>
    /// Opens the range anew for each kind, so the end is reckoned from the present clock. The
    /// dummy's 10000 hit points are there to outlast 15 seconds of fire; if it died, the harm would
    /// be capped.
    /// </summary>
    private float HarmDoneBy(Template kind, float distance, float clickPause)
    {
        Health target = null!;
        Open(kind: kind, furnish: field => target = Place(field, Dummy(10000), 0, distance).Require<Health>());
        for (var end = Clock.Time + 15; Clock.Time < end; Run.Wait(clickPause))
            Run.Click(target.Owner);
        return target.originalHitPoints - target.hitPoints;
    }

    private static CharacterBase Facing(SceneObject field, Template kind, float x)
    {
        var enemy = Place(field, kind, x, 36);
        enemy.LocalRotation = Rotations.Yaw(180);
        return enemy.Require<CharacterBase>();
    }

    private static bool IsStanding(CharacterBase character) => character.Exists() && !character.isDead;

    private void FightFor(float seconds, CharacterBase[] enemies)
    {
        var end = Clock.Time + seconds;
        // Clicks go to the first enemy still standing, so fire stays on one until he falls. The
        // fight ends early once either side is gone.
        while (Clock.Time < end && Squad.Length > 0 && enemies.FirstOrDefault(IsStanding) is { } enemy)
        {
            Run.Click(enemy.Owner);
            Run.Wait(0.9f);
        }
    }
}
