/*
 * Checks the rules of the game's static state without playing a level through: awards and
 * counters, wallets, the shop's catalogue, the squad's storage, pausing and small helpers. Each
 * test gets a new GameRun and a started game, changes the static classes directly and reads them
 * back. Since that state is shared by the whole process, the run is disposed after each test.
 */
using Kind = Fireteam.Game.CommandPoints.CommandPointsType;
using Name = Fireteam.Game.ItemBase.ItemName;

namespace Fireteam.Game.Tests;

public sealed class RulesOfStateTests : IDisposable
{
    private readonly GameRun run = new();

    public RulesOfStateTests() => MainScreenLogic.StartGame();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The points move first, and the award then uses the multiplier they reach. An enemy at 16
    /// points raises them to 20 and is credited 1600, twice the 800 it brings at 0. Losses stay
    /// unmultiplied, as with -250 at 48 points, and the points do not fall below 0.
    /// </summary>
    [Theory]
    [InlineData(0, Kind.Enemy, 800, 4), InlineData(16, Kind.Enemy, 1600, 20), InlineData(46, Kind.EnemyBunker, 16_000, 48)]
    [InlineData(48, Kind.Civilian, -250, 48), InlineData(2, Kind.Soldier, -500, 0), InlineData(20, Kind.WMD, 20_000, 20)]
    public void AnAwardMovesTheMultiplierBeforeItIsMultiplied(int pointsBefore, Kind kind, int credited, int pointsAfter)
    {
        // Starting at 1000 keeps the losses clear of the wallet's floor at zero, which would hide
        // their size.
        CommandPoints.SetCommandPoints(1000);
        LevelStatics.multiplierPoints = pointsBefore;
        LevelStatics.AddCommandPoints(GameSettings.GetCommandPointsValue(kind), Vector3.Zero, 0, kind);

        Assert.Equal((1000 + credited, pointsAfter), (CommandPoints.GetCommandPoints(), LevelStatics.multiplierPoints));
    }

    [Fact]
    public void EveryCounterReachesItsLifetimeNamesakeAndIsReset()
    {
        foreach (Kind kind in Enum.GetValues<Kind>())
        {
            // Each kind is counted once more than its number, so the counters all differ and a
            // total copied to the wrong field shows up. The amount is 0 because only the counting
            // matters here.
            for (int times = 0; times <= (int)kind; times++)
                LevelStatics.AddCommandPoints(0, Vector3.Zero, 0, kind);
        }

        LevelStatics.AddStatisticsToPermanent();

        var lifetime = typeof(PermanentStatistics).GetFields().Where(field => field.FieldType == typeof(int)).ToList();
        Assert.Equal(36, PermanentStatistics.SaveOldValues().Where(count => count > 0).Distinct().Count());
        // Fields are matched by name, so a lifetime counter needs a level counter spelled the
        // same; without one the lookup gives null and the test fails.
        Assert.All(lifetime, field =>
            Assert.Equal(typeof(LevelStatics).GetField(field.Name)!.GetValue(null), field.GetValue(null)));
        LevelStatics.ResetLevelStatics();
        Assert.All(typeof(LevelStatics).GetFields().Where(field => field.FieldType == typeof(int)), field =>
            Assert.Equal(0, field.GetValue(null)));
    }

    [Fact]
    public void WalletsStopAtTheTopAndCpAtZero()
    {
        // The second round would pass int.MaxValue and wrap round to a negative number if the sum
        // were not capped.
        for (int i = 0; i < 2; i++)
        {
            CommandPoints.AddCommandPoints(int.MaxValue - 5);
            CommandPoints.AddPermanentCommandPoints(int.MaxValue - 5);
            DogTags.AddDogTags(int.MaxValue - 5);
            DogTags.AddPermanentDogTags(int.MaxValue - 5);
        }

        Assert.All(
            [CommandPoints.GetCommandPoints(), CommandPoints.GetPermanentCommandPoints(), DogTags.GetDogTags(),
                DogTags.GetPermanentDogTags()],
            amount => Assert.Equal(int.MaxValue, amount));
        CommandPoints.SetCommandPoints(300);
        CommandPoints.AddCommandPoints(-500);
        Assert.Equal(0, CommandPoints.GetCommandPoints());
    }

    /// <summary>
    /// Either price alone is enough, but the two do not add up: 75,000 CP or 3 medals buy the
    /// soldier, while 74,999 CP with 2 medals do not. An item without a price in one currency
    /// cannot be bought with any amount of it.
    /// </summary>
    [Theory]
    [InlineData(Name.DeltaForceSoldier, 75_000, 0, true), InlineData(Name.DeltaForceSoldier, 0, 3, true)]
    [InlineData(Name.DeltaForceSoldier, 74_999, 2, false), InlineData(Name.Boots1, 0, 100, false)]
    [InlineData(Name.ZombieLevel4, 9_999_999, 4, false), InlineData(Name.Uniform20, 9_999_999, 999, false)]
    public void EitherCurrencyThatAnItemTakesCanBuyIt(Name item, int cp, int medals, bool isAffordable) =>
        Assert.Equal(isAffordable, ShopInventory.CanPlayerAfford(item, cp, medals));

    [Fact]
    public void TheCatalogueHoldsEveryItemOnceUnderItsSavedNumber()
    {
        // Sorting without removing duplicates makes an item that is listed twice fail as well as a
        // missing one.
        Assert.Equal(Enum.GetValues<Name>().Except([Name.None]), ShopInventory.list.Select(item => item.itenName).Order());
        // Saves hold these numbers, so a name inserted in the middle of the enum would turn saved
        // items into others. The samples are spread over the enum to catch such a shift.
        Assert.Equal([12, 17, 46, 81, 93, 96, 103, 104, 105], new[]
        {
            Name.FlamerSoldier, Name.Uniform01, Name.Uniform30, PlayerUpgrades.GetItemBase(PlayerUpgrades.Type.Rank, 4),
                Name.ValuePack,
            Name.ZombieLevel3, Name.GatlingGunnerSoldierUnlock, Name.GatlingGunnerSoldier, Name.ZombieLevel4,
        }.Select(name => (int)name));
    }

    [Fact]
    public void EveryEntryOfTheCatalogueHasADescription()
    {
        TextManager.LoadLanguage(LanguageDetect.englishFile);
        Assert.All(ShopInventory.GetAllItems(), item => Assert.NotEmpty(item.GetDescription()));
    }

    [Fact]
    public void AMissionSortsTheSquadIntoBarracksAndGraveyard()
    {
        run.PrepareLevel("Level3");
        SoldierStorage.KillActiveSoldier(2);
        // The experience comes after the death, so soldier 2 must still have none in the
        // graveyard.
        SoldierStorage.AddXPToActiveSoldiers(2000);
        SoldierStorage.MoveActiveSoldiersToLiving();

        Assert.Equal([(3, 33f), (1, 33f)], SoldierStorage.livingSoldiers.Select(soldier => (soldier.id, soldier.hp)));
        Assert.Equal((2, 0f), (SoldierStorage.deadSoldiers.Single().id, SoldierStorage.deadSoldiers[0].xp));
        SoldierStorage.ResurrectEvacuatedSoldier(2);
        // Each call takes a soldier out of the barracks. A soldier still marked dead would show as
        // 0, so this also proves that number 2 was revived.
        Assert.Equal([1, 3, 2], Enumerable.Range(0, 3).Select(_ => SoldierStorage.GetLivingSoldier())
            .Select(soldier => soldier.isDead ? 0 : soldier.id));
    }

    [Theory, InlineData(12, 1), InlineData(13, 0)]
    public void ASpecialistIsUsedUpUnlessTheSquadDrove(int level, int left)
    {
        PlayerPurchasedStuff.AddItem(PlayerPurchasedStuff.ItemType.flamer);
        // clearSpendables decides by nextLevel, so it is set first: at 12 the flamer stays, at 13
        // he is used up.
        MenuProperties.nextLevel = level;
        PlayerPurchasedStuff.clearSpendables();

        Assert.Equal(left, SoldierStorage.GetTotalSoldierCount());
    }

    [Fact]
    public void APauseHoldsSoundsAndBodiesButNotTheMusic()
    {
        // The two sources differ only in name, and that name alone keeps the music playing.
        AudioSource[] sources =
            [.. ((string[])["Engine", "LevelMusic(Clone)"]).Select(name => new SceneObject(name).Spawn().Add(new AudioSource()))];
        Array.ForEach(sources, source => source.Play(Sounds.Logo));
        Body body = new SceneObject("Crate").With(new BoxCollider(), new Body { UsesGravity = false }).Spawn().Require<Body>();
        body.Velocity = Vector3.UnitX;

        PauseGame.Pause();
        // A second pause must not overwrite what the first one remembered, or a single Unpause
        // could not restore the speed and the velocity.
        PauseGame.Pause();
        Assert.Equal((0f, false, true, true), (Clock.Scale, sources[0].IsPlaying, sources[1].IsPlaying, body.IsAsleep));
        PauseGame.Unpause();
        Assert.Equal((1f, true, Vector3.UnitX), (Clock.Scale, sources[0].IsPlaying, body.Velocity));
    }

    [Fact]
    public void ShufflesEndAndLoseNothing()
    {
        int[] many = [.. Enumerable.Range(0, 5000)], shuffled = Functions.Shuffle(many);
        Assert.NotEqual(many, shuffled);
        Assert.Equal(many, shuffled.Order());

        var bag = new ShuffleBagInt();
        bag.Add(1, 3);
        bag.Add(10, 1);
        // The bag holds 1, 1, 1 and 10, so every four draws empty it once and add up to 13, in
        // whatever order they come.
        Assert.All(Enumerable.Range(0, 40).Select(_ => bag.Next()).Chunk(4), pass => Assert.Equal(13, pass.Sum()));
    }

    [Fact]
    public void PoppingNoMenuGoesNowhere()
    {
        MenuProperties.popMenu();
        MenuProperties.popMenu(5);
        Assert.False(Scene.IsLoading);
    }

    /// <summary>
    /// The minus sign counts as a character when groups of three are cut from the right, so -100000
    /// leaves it alone in front as "- 100 000", while -1000 keeps it beside the 1.
    /// </summary>
    [Theory, InlineData(999, "999"), InlineData(1_234_567, "1 234 567"), InlineData(-1000, "-1 000"),
        InlineData(-100_000, "- 100 000")]
    public void DigitsAreGroupedFromTheRight(int amount, string text) => Assert.Equal(text, Functions.GetSpaceToCPAmount(amount));
}
