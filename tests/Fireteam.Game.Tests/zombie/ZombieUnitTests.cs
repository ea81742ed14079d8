/*
 * Sets single kinds of enemy on the soldier and checks how they hurt, how they die and what they
 * leave behind. For the zombie kinds SendOnly opens the level and makes its controller send the
 * given template, after which a test waits for the Horde of the base class to fill. The angry
 * chickens have a mode of their own and are played in their yard or in a small level built here.
 * Horde is a new list at each use, so a test that follows certain enemies keeps the list or the
 * enemy it first got.
 */
namespace Fireteam.Game.Tests;

public sealed class ZombieUnitTests : ZombieTest
{
    /// <summary>
    /// Looked up by name because InlineData takes only constants, which a template is not.
    /// </summary>
    private static readonly Dictionary<string, Template> Kinds = new()
    {
        ["walker"] = Zombies.Walkers[0],
        ["vomiter"] = Zombies.Vomiter,
        ["exploder"] = Zombies.Exploder,
        ["giant"] = Zombies.Giant,
        ["chicken"] = FightingChickens.Zombie,
    };

    [Theory]
    [InlineData("walker", 500)]
    [InlineData("vomiter", 2500)]
    [InlineData("exploder", 2500)]
    [InlineData("giant", 7500)]
    [InlineData("chicken", 250)]
    public void EachKindHurtsCanBeShotAndLeavesItsPoints(string kind, int points)
    {
        SendOnly(Kinds[kind]);
        var health = Soldier.Require<Health>();
        Run.WaitUntil(() => !health.IsFullHitPoints(), 25);

        // Enough to keep the soldier alive until the second wave and through the shooting after
        // it.
        health.SetHitPoints(10_000);
        KillEverythingUntil(() => Level.waveIndex == 2);
        // Drops of the first wave would add points of their own, so they go before the score is
        // set to zero.
        Scene.FindComponents<Drop>().ForEach(drop => drop.Owner.Destroy());
        ZombieScore.ResetScore();
        Run.WaitUntil(() => Horde.Count > 0 && Horde[0].Layer != Layers.Default);
        var zombie = Horde[0];
        // Shoots by clicking on the zombie, as a player would, and not with Kill. Sixty clicks at
        // 0.4 seconds give it about 24 seconds.
        for (var clicks = 0; clicks < 60 && zombie.Exists() && zombie.Require<Health>().hitPoints > 0; clicks++)
        {
            // Done again before each click, as more may have spawned. They are removed without a
            // hit, so that the score comes from the one zombie alone.
            Horde.FindAll(other => other != zombie).ForEach(other => other.Destroy());
            Run.Click(zombie.Child(BodyParts.TouchCollider)!);
            Run.Wait(0.4f);
        }

        // Some points come with the kill and some lie in a drop. With no score yet, the soldier
        // has to walk over and pick the drop up.
        if (ZombieScore.score == 0)
            WalkTo(Scene.FindComponents<Drop>()[0].Owner);
        Run.WaitUntil(() => ZombieScore.score > 0, 5);
        Assert.Equal(points, ZombieScore.score);
    }

    [Fact]
    public void AZombieWithNoRiseClipIsShownAndOneThatFeedsBeginsOnce()
    {
        var bites = 0;
        SendOnly(Zombies.Walkers[0].Variant("Zombie", zombie =>
        {
            var animator = zombie.Require<Animator>();
            // With no clip to rise by, the body has to be visible from the start and not wait for
            // an animation.
            animator.Remove(Clips.Rise);
            animator.Add(new ClipBuilder(Clips.FeedStart, 0.5f).Event(0.01f, "bite").Build());
        }));
        Run.WaitUntil(() => Horde.Count > 0);
        var first = Horde[0];
        first.Require<Animator>().EventRaised += _ => bites++;
        Assert.True(SoldierLook.Body(first)!.Enabled);

        Run.WaitUntil(() => Level.isEnded, 90);
        // Leaves time for the half second of the start clip to pass into the feeding one, and for
        // a wrong second bite to show.
        Run.Wait(6);

        Assert.Equal(1, bites);
        Assert.True(first.Require<Animator>()[Clips.Feed]!.IsPlaying);
    }

    [Fact]
    public void AShotChickenNeitherRunsNorExplodesAndLeavesOneDrop()
    {
        Open();
        var chicken = FightingChickens.Zombie.Create(Soldier.Position + Vector3.Right * 12).Require<ZombieChicken>();
        (chicken.isActive, chicken.destroyTimeAfterDeath) = (true, 20);
        Run.Wait(0.3f);
        Kill(chicken.Owner);
        Kill(chicken.Owner);
        // Taken after both hits and compared two seconds later; the body stays for twenty.
        var fellAt = chicken.Owner.Position;
        Run.Wait(2);

        Assert.Equal((fellAt, true), (chicken.Owner.Position, Soldier.Require<Health>().IsFullHitPoints()));
        Assert.Single(Scene.FindComponents<Drop>());
    }

    [Fact]
    public void AngryChickensAreShotAndOverrunTheSoldierAndLeadToTheMainMenu()
    {
        var (fell, eggs) = (false, 0);
        Run.OpenLevel(ChickenYard.SceneName);
        Run.WaitUntil(() => Horde.Count == 3, 3);
        // The pilot stops on an empty yard or after nine seconds, and fell tells which it was.
        new LevelPilot(Run) { Until = () => fell = Horde.Count == 0, TimeLimit = 9 }.Play();
        Assert.True(fell);

        // Adds up the eggs seen in each step, so one egg counts many times. Only whether it stays
        // zero matters.
        Run.Stepped += () => eggs += Scene.FindAll(Tags.Grenade).Length;
        Run.WaitUntil(() => Scene.Name == AngryChickens.DebriefSceneName, 120);
        Assert.NotEqual(0, eggs);
        Press("ExitButton");
        Run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName);
    }

    [Fact]
    public void AngryChickensMakeDoWithFewPointsAndTheDeadOnesStayDown()
    {
        Run.PrepareLevel(ChickenYard.SceneName);
        Run.Open("Yard", root => LevelLoader.Build("Yard", "size: 200 200\ncoops: [80 100, 120 100]", root));
        Run.WaitUntil(() => Horde.Count > 0, 3);
        var chickens = Horde;
        Assert.Equal(2, chickens.Count);

        // The bodies must outlast the five seconds of waiting, or there would be no positions to
        // compare.
        chickens.ForEach(chicken => chicken.Require<AngryChicken>().destroyTimeAfterDeath = 20);
        chickens.ForEach(Kill);
        var fellAt = chickens.ConvertAll(chicken => chicken.Position);
        Run.Wait(5);

        Assert.Equal(fellAt, chickens.Select(chicken => chicken.Position));
    }

    [Fact]
    public void TheDenseStreamOfAVomitHurtsAsWellAsTheMainOne()
    {
        SendOnly(Zombies.Vomiter);
        var health = Soldier.Require<Health>();
        health.SetHitPoints(10_000);
        Run.WaitUntil(() => Horde.Count > 0 && Horde[0].Layer != Layers.Default, 30);
        var zombie = Horde[0].Require<CharacterEnemyCharge>();
        // The others are removed so that no other zombie can hurt the soldier.
        Horde.FindAll(other => other != zombie.Owner).ForEach(other => other.Destroy());
        Run.WaitUntil(() => zombie.isZombieAttack, 30);

        // Only the stream's own damage is switched off, and the soldier still takes some.
        var streams = Scene.FindComponents<CountVomitDamage>();
        Assert.Equal(2, streams.Count);
        // The main stream is the one whose parent has no CountVomitDamage; the dense one hangs
        // below it. Single fails if that does not fit exactly one of the two.
        streams.Single(stream => stream.Owner.Parent?.Has<CountVomitDamage>() != true).Enabled = false;
        Run.WaitUntil(() => !zombie.isZombieAttack, 5);
        Run.Wait(1);
        Assert.True(health.hitPoints < 10_000);
    }

    /// <summary>
    /// Fills all three normal slots with the kind, or only the chicken's, and empties the other
    /// side. The template's prototype tells which it is. The level must be open first, as Level
    /// finds its controller in the scene.
    /// </summary>
    private void SendOnly(Template kind)
    {
        Open();
        var isChicken = kind.Prototype.Has<ZombieChicken>();
        Level.zombieChicken = isChicken ? kind : null;
        Level.zombieNormalRookie = Level.zombieNormalBasic = Level.zombieNormalElite = isChicken ? null : kind;
    }
}
