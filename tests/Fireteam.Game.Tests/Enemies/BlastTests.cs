/*
 * Follows blasts from the damage sum to the marks they leave: who is hurt, how one charge sets off
 * the next, and how rockets, decals and dying things clear themselves away. Most tests start a
 * small level from a line of text, cause the blast by a shot, a direct call or a moved soldier,
 * and let the run advance until the outcome shows. Objects that will vanish are looked up
 * beforehand, so that their end can still be checked.
 */
using Kind = Fireteam.Game.CountAreaDamage.DamageType;

namespace Fireteam.Game.Tests;

public sealed class BlastTests : SkirmishTest
{
    /// <summary>
    /// The rows fit a cubic ease in and out over t = (squaredDistance - 16) / 16. At 20, t is 0.25
    /// and the hit is 10 * (1 - 4 * 0.25^3) = 9.375; at 24 it is half of 10. The curve runs on
    /// below zero past 32, so 40 gives -5, while 65 gives a plain 0.
    /// </summary>
    [Theory]
    [InlineData(16, 10)]
    [InlineData(20, 9.375f)]
    [InlineData(24, 5)]
    [InlineData(28, 0.625f)]
    [InlineData(32, 0)]
    [InlineData(40, -5)]
    [InlineData(65, 0)]
    public void DamageEasesOutWithTheSquaredDistance(float squaredDistance, float hit) =>
        Assert.Equal(hit, CountAreaDamage.GetDamageSectorValue(squaredDistance, 4, 10, 4), 0.0001f);

    /// <summary>
    /// A soldier's grenade spares the helicopter and an enemy's does not; the zombie kind hurts
    /// only the soldier and the helicopter; with the play off, those two are the ones left unhurt.
    /// The names must stand in the order of the array below, because the sequences are compared
    /// item by item.
    /// </summary>
    [Theory]
    [InlineData(Kind.Grenade, true, false, "soldier enemy villager house")]
    [InlineData(Kind.Grenade, true, true, "soldier helicopter enemy villager house")]
    [InlineData(Kind.Zombie, true, true, "soldier helicopter")]
    [InlineData(Kind.Grenade, false, true, "enemy villager house")]
    public void WhomABlastHurtsDependsOnItsKindItsShooterAndThePlay(Kind kind, bool isGameOn, bool isEnemys, string victims)
    {
        Start("{rookie: 160 100 90}, {villager: 150 130}, {civilian-house: 60 140}, {downed-helicopter: 100 150}");
        (string Name, Health Health)[] all =
        [
            ("soldier", Squad[0]), ("helicopter", First<EnemiesTarget>()), ("enemy", First<CharacterEnemy>()),
            ("villager", First<CharacterCivilian>()), ("house", First<BuildingState>()),
        ];
        LevelStatics.isLevelGameOn = isGameOn;
        // The shooter is taken from the same array: index 2 is the enemy, index 0 the soldier.
        CountAreaDamage.Find()!.AreaDamage(Squad[0].Owner, all[isEnemys ? 2 : 0].Health.Owner, 100, 1, 1, 0, 0, false, kind);
        Assert.Equal(victims.Split(' '), all.Where(one => Harm(one.Health) > 0).Select(one => one.Name));
    }

    [Fact]
    public void OneBulletSetsOffAChainOfBarrelsAndMinesLinkByLink()
    {
        // The gaps decide the chain: 10 from the first barrel to the second, 9 on to the mine,
        // then 21 to the last barrel, which is out of reach and must survive.
        Start("{barrel: [100 135, 110 135, 140 135]}, {mine: 119 135}, {rookie: 112 141 0, tactic: post}");
        var barrels = Scene.FindComponents<ExplosiveBarrel>();
        Run.Click(barrels[0].Owner);
        Run.WaitUntil(() => barrels[0].isDestroyed, 5);
        Assert.False(barrels[1].isDestroyed);

        // Long enough for the second barrel but not for the mine, which shows that each link takes
        // its own time.
        Run.Wait(0.35f);
        Assert.True(barrels[1].isDestroyed && Scene.Find(Tags.Mine) is not null);
        Run.Wait(3);
        // The rookie stands about 6 from the second barrel and 9 from the mine, yet counts as one
        // kill.
        Assert.Equal((null, false, 1), (Scene.Find(Tags.Mine), barrels[2].isDestroyed, LevelStatics.enemyRookieKillCount));
        Assert.False(barrels[0].Exists() || barrels[1].Exists());
    }

    [Fact]
    public void AMineThatTwoMenTreadOnTogetherGoesOffOnce()
    {
        Start("{mine: 100 130}");
        MakeSquadTough();
        var mine = First<AreaDamage>();
        // All are put on the mine with no step between, so they tread on it together. Each must
        // then have lost one blast's damage and no more.
        Squad.ForEach(soldier => soldier.Owner.Position = mine.Owner.Position);
        Run.Wait(0.5f);
        Assert.Single(Copies(Blasts.OnGround));
        Assert.All(Squad, soldier => Assert.Equal(mine.damage, Harm(soldier)));
    }

    [Fact]
    public void ARocketLeavesItsSmokeBehindAndEverythingClearsItselfAway()
    {
        Start("{bunker: 160 100, guards: 0}");
        var rocket = Explosives.Rocket.Create(new Vector3(120, 3, 100), Rotations.Yaw(90));
        // Taken while it is still the rocket's child; afterwards it has to outlive the rocket, and
        // could not be reached through it.
        var smoke = rocket.Child(AreaDamage.SmokeName)!;
        rocket.Require<Body>().PushLocally(new Vector3(0, 0, 3000));
        Run.WaitUntil(() => !rocket.Exists(), 1);
        Assert.True(smoke.Exists() && Harm(First<BuildingState>()) > 0);
        var blast = Assert.Single(Copies(Blasts.OnStone));
        Run.WaitUntil(() => !smoke.Exists() && !blast.Exists(), 5);
    }

    [Fact]
    public void MarksAreHiddenUntilLaidReusedOldestFirstAndNeverLaidOnWater()
    {
        Start("{chicken: 20 20}", sections: "ground: [shallows: circle 190 100 25]");
        var (decals, marks) = (DecalSystem.Find()!, Copies(FieldServices.Scorch));
        var ford = new Vector3(190, Scene.Find(Tags.Water)!.Require<Collider>().Bounds.Max.Y, 100);
        decals.AddDecal(DecalSystem.DecalType.Grenade, ford);
        // A point 6 above the ground gets no mark either, so both calls must leave the whole stock
        // hidden.
        decals.AddDecal(DecalSystem.DecalType.Grenade, Squad[0].Owner.Position + Vector3.Up * 6);
        Assert.DoesNotContain(marks, mark => mark.Active);

        // Lays one mark more than there are, so the last goes to the first object again. With 10
        // marks, the first would end at x = 90 and the second stay at 81.
        for (var i = 0; i <= marks.Count; i++)
            decals.AddDecal(DecalSystem.DecalType.Grenade, Squad[0].Owner.Position.WithX(80 + i));
        Assert.Equal([80 + marks.Count, 81], marks.Take(2).Select(mark => MathF.Round(mark.Position.X)));
        decals.ResetDecals();
        Assert.DoesNotContain(marks, mark => mark.Active);
    }

    [Fact]
    public void BloodSpreadsForFourSeconds()
    {
        Start("{chicken: 20 20}");
        var stain = Copies(FieldServices.BloodStain)[0];
        // The full size is read before the stain is laid, since laying it starts the growth. After
        // 2 of the 4 seconds it is at half of this, and after 5 it is back to the whole.
        var full = stain.LocalScale.X;
        DecalSystem.Find()!.AddDecal(DecalSystem.DecalType.BloodStain, Squad[0].Owner.Position);
        Run.Wait(2);
        Assert.Equal(0.5f, stain.LocalScale.X / full, 0.02f);
        Run.Wait(3);
        Assert.Equal((full, 1), (stain.LocalScale.X, stain.Require<Renderer>().Material.Opacity));
    }

    [Fact]
    public void ThingsWithoutAnyOfTheirOptionalPartsStillDieAndGo()
    {
        Start("{chicken: 20 20}");
        (string Tag, Blink Thing)[] bare =
        [
            (Tags.Enemy, new CharacterEnemyFlamer()), (Tags.Enemy, new CharacterEnemySuicide()),
            (Tags.Enemy, new CharacterEnemyGrenadier()), (Tags.Enemy, new CharacterEnemySpotter()),
            (Tags.Enemy, new CharacterEnemyJuggernautStand()), (Tags.Civilian, new CharacterCivilian()),
            (Tags.Soldier, new CharacterSoldierFlamer()), (Tags.Animal, new Chicken()),
            (Tags.EnemyDestructibleBuilding, new BuildingState()), (Tags.DestructibleFence, new DestructibleFence()),
            (Tags.ExplosiveBarrel, new ExplosiveBarrel()), (Tags.TargetBoard, new TargetBoard()),
        ];
        // Each thing gets a tag, a place and its one component, with no model, animator or
        // effects, so a code path that takes such a part for granted fails here.
        foreach (var (tag, thing) in bare)
            new SceneObject(thing.GetType().Name) { Tag = tag, LocalPosition = new(200, 0, 100) }.With(thing).Spawn();
        var charge = new SceneObject("Charge") { LocalPosition = new(30, 0, 200) }.With(new AreaDamage()).Spawn();
        Run.Wait(1);

        charge.Require<AreaDamage>().Explosion();
        // A cast that does not fit gives null and skips its call, so each thing takes the hit
        // meant for its own type.
        foreach (var (_, thing) in bare)
        {
            (thing as CharacterBase)?.HitCharacter(100, null, true, Vector3.One, 1, 1, false, Kind.Flamethrower);
            (thing as AnimalBase)?.HitAnimal(100, null, true, Kind.Flamethrower);
            (thing as BuildingState)?.HitBuilding(100, null, Kind.Flamethrower);
            (thing as DestructibleFence)?.HitFence(100, Kind.Flamethrower);
            (thing as ExplosiveBarrel)?.HitBarrel(100, Kind.Flamethrower);
            (thing as TargetBoard)?.HitBoard(100, Kind.Flamethrower);
        }

        Run.WaitUntil(() => !charge.Exists() && bare.All(entry => !entry.Thing.Exists()), 11);
    }
}
