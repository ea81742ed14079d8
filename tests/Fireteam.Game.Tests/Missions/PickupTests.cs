/*
 * Walks or drives a squad over things lying in small test levels and checks what is credited, what
 * is marked as collected and what a second visit to the level still holds. Play builds a level
 * from a short text, WalkTo moves the squad, and the checks read static stores such as DogTags,
 * LevelStatics and PlayerInventory. The later tests need no walk: they check drop lifetimes, the
 * drop table, the quotes of the levels and the bounds of the collected tables.
 */
using static Fireteam.Game.DropTypes;
using static Fireteam.Game.ZuduroCombatQuotes;

namespace Fireteam.Game.Tests;

public class PickupTests : MissionTest
{
    /// <summary>
    /// What the squad collects lies on the line X 100 between Z 75 and 115, so one walk to Z 122
    /// passes over it. The two dog tags at X 180 are out of reach and are the two left for the
    /// second visit.
    /// </summary>
    private const string Trail = OpenField + """
        things:
          - pen: rect 30 270 24 20
          - dog-tag: [100 75, 180 200, 180 220]
          - intel: 100 85
          - wmd: 100 95
          - quote: 100 105
          - small-tags: 100 115
          - snowman: 115 135
        """;

    [Fact]
    public void FindsPayOnceAndOnlySmallTagsComeBack()
    {
        Play(5, Trail);
        var medals = DogTags.GetDogTags();
        WalkTo(100, 122);
        ToughenSquad();
        Scene.Find<Snowman>(Tags.Snowman)!.HitSnowman(6, CountAreaDamage.DamageType.Bullet);
        Scene.Find<Snowman>(Tags.Snowman)!.HitSnowman(6, CountAreaDamage.DamageType.Bullet);

        Assert.Equal(medals + 1, DogTags.GetDogTags());
        Assert.Contains("1/3 MEDALS FOUND", Notices);
        // Empty stands remain at the Z of the dog tag (75) and of the intel (85); the other things
        // taken leave none.
        Assert.Equal([75, 85], Scene.FindComponents<IntelEmpty>().Select(stand => stand.Owner.Position.Z));
        // The four amounts add up to 12750, so the doubled total is 25500.
        Assert.Equal(2 * (2500 + 5000 + 250 + 5000), LevelStatics.tempCommandPoints);
        Assert.Equal("1/28", GetCollectedAmountAsString());

        Intels.AddIntelToIsCollected(0);
        Play(5, Trail);
        Assert.Equal(2, Scene.FindAll(Tags.DogTag).Length);
        Assert.All([Tags.Intel, Tags.WMD, Tags.ZuduroCombatQuote, Tags.Snowman], tag => Assert.Empty(Scene.FindAll(tag)));
        // The small tags are an Intel component too, although the search by Tags.Intel above finds
        // nothing. Single proves that just one is left and hands it over for the check of its
        // type.
        Assert.Equal(Intel.IntelType.DogTagSmall, Assert.Single(Scene.FindComponents<Intel>()).intelType);
    }

    /// <summary>
    /// The truck's way from Z 40 to Z 200 crosses all three things, so the warhead at Z 130 is left
    /// lying although it was driven over.
    /// </summary>
    [Fact]
    public void TruckCollectsAllButAWarhead()
    {
        Play(4, """
            size: 200 300
            arrival: {truck: [100 40, 100 200], delay: 3}
            extraction: 100 195
            things: [dog-tag: 100 110, wmd: 100 130, quote: 100 150]
            """);
        AssertEnds(won: true, 50);
        Assert.True(DogTags.IsCollectedDogTag(4, 0) && IsCollectedZuduroCombatQuote(4));
        Assert.Single(Scene.FindAll(Tags.WMD));
    }

    [Fact]
    public void DropsServeTheWholeSquadOnce()
    {
        Play(14, OpenField + "extraction: 30 280\nthings: [grenade-drop: 100 80, rocket-drop: 100 90, health-drop: 100 100]");
        var straggler = Scene.FindAll(Tags.Soldier)[^1].Require<CharacterSoldier>();
        // One hit point leaves room for the drop's full share to show in the sum below.
        straggler.hitPoints = 1;
        WalkTo(100, 110);
        Run.Wait(4);

        Assert.Equal(
            (1, 1), (PlayerInventory.GetAmount(ItemBase.ItemName.Grenade), PlayerInventory.GetAmount(ItemBase.ItemName.Bazooka)));
        Assert.Equal(1 + straggler.originalHitPoints * GameSettings.hpFromDrops, straggler.hitPoints, 0.5);
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 21)]
    public void UntouchedZombieDropVanishes(bool isLongLived, float seconds)
    {
        var drop = Pickups.ZombieDrop(DropType.ZombieDropGiant).Create();
        drop.Require<Drop>().AutoDestroyDrop(isLongLived);
        // The two waits bracket the lifetime: the drop exists at 8.9 s and is gone at 9.1 s, or at
        // 20.9 s and 21.1 s for a long-lived one.
        Run.Wait(seconds - 0.1f);
        Assert.True(drop.Exists());
        Run.Wait(0.2f);
        Assert.False(drop.Exists());
    }

    [Fact]
    public void EveryNineHundredDrawsHoldAHundredDrops()
    {
        DropManager.Start();
        // CountBy yields kinds in the order first drawn, so they are sorted by enum value before
        // the counts are compared. The counts are exact (800 + 10 + 20 + 10 + 30 + 30 = 900),
        // which independent random draws would only come near.
        var drawn = Enumerable.Range(0, 900).CountBy(_ => (DropType)DropManager.GetRandomDrop()).OrderBy(kind => kind.Key);
        Assert.Equal([800, 10, 20, 10, 30, 30], drawn.Select(kind => kind.Value));
    }

    [Fact]
    public void EveryLevelButTheZombieOnesHasAQuoteOfItsOwn()
    {
        Run.PrepareLevel("Level1");
        var levels =
            Enumerable.Range(0, 34).Where(level => GetLevelZuduroCombatQuote(level) != ZuduroCombatQuoteType.NONE).ToList();
        // Levels 1 to 31 without 8, 16 and 24 make 28, and levels 0, 32 and 33 must have no quote.
        Assert.Equal(Enumerable.Range(1, 31).Where(level => level % 8 != 0), levels);
        // Quote numbers run on without a gap where a level is skipped: level 7 has quote 6 and
        // level 9 has quote 7.
        Assert.Equal(Enumerable.Range(0, 28), levels.Select(level => (int)GetLevelZuduroCombatQuote(level)));
        Assert.Distinct(levels.Select(GetLevelZuduroCombatQuoteText));
    }

    [Fact]
    public void StoresIgnoreIdsBeyondALoadedTable()
    {
        // With 300 entries the last valid id is 299, so 300 tests the edge and -1 the other side.
        Intels.SetAllIsCollectedIntel(new bool[300]);
        Assert.All([-1, 300, 512], id =>
        {
            Intels.AddIntelToIsCollected(id);
            Assert.False(Intels.IsCollectedIntel(id));
        });

        // Thirty flags are loaded, yet the count stops at the 28 quotes that exist.
        SetAllIsCollectedZuduroCombatQuote([.. Enumerable.Repeat(true, 30)]);
        Assert.Equal("28/28", GetCollectedAmountAsString());
    }
}
