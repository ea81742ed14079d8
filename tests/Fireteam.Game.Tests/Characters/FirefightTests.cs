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
        Open(furnish: field => enemies = [.. Enumerable.Range(0, 4).Select(i => Facing(field, Enemies.Elite, x: 10 * i - 15))]);
        FightFor(seconds: 30, enemies);

        Assert.Empty(Squad);
        Assert.Contains(enemies, IsStanding);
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
        while (Clock.Time < end && Squad.Length > 0 && enemies.FirstOrDefault(IsStanding) is { } enemy)
        {
            Run.Click(enemy.Owner);
            Run.Wait(0.9f);
        }
    }
}
