/*
 * Tests how soldiers obey orders to move and to take cover, given mostly with the mouse and
 * sometimes straight to the soldier. Each test opens the range, gives the order, lets game time
 * run and then compares positions and flags. Distances rest on a running speed of 15 units a
 * second, which the water test pins down. Where the way matters as well as the end, a handler on
 * Run.Stepped checks it while the game runs.
 */
namespace Fireteam.Game.Tests;

public class MoveCommandTests : FiringRange
{
    [Fact]
    public void AClickTakesTheSquadRoundAWallAndLeavesItSpreadOut()
    {
        // The wall spans x -13 to 23 and z 13 to 15, so it stands squarely before all four
        // soldiers, who start at x 0 to 15.
        var wall = new Bounds(new Vector3(5, 1, 14), new Vector3(36, 2, 2));
        Open(soldiers: 4, field =>
            field.AddChild("Wall", wall.Center).With(new BoxCollider { Size = wall.Size }).Layer = Layers.PropsAndBuildings);
        var goal = new Vector3(4, 0, 34);
        var squad = Squad;
        // Tested at each step, since a soldier who cut through the wall could still end up in the
        // right place.
        Run.Stepped += () => Assert.DoesNotContain(squad, soldier => wall.Grown(0.5f).Contains(soldier.Owner.Position));
        Run.Stepped += () => Assert.All(squad, soldier => Assert.InRange(soldier.Owner.Position.Y, 0, 0.2f));

        Run.ClickGround(goal);
        Assert.NotNull(Scene.FindNamed("GotoIndicator(Clone)"));
        Run.Wait(9);

        Assert.Null(Scene.FindNamed("GotoIndicator(Clone)"));
        Assert.All(squad, soldier =>
        {
            Assert.False(soldier.isMoving);
            Assert.InRange(soldier.Owner.Position.DistanceTo(goal), 0, 12);
            // They share one goal but may not end up on one spot: any two must be at least 2.2
            // units apart.
            Assert.DoesNotContain(squad, other => other != soldier
                && other.Owner.Position.DistanceTo(soldier.Owner.Position) < 2.2f);
        });
    }

    [Fact]
    public void AHeldButtonSteersTheSquadWithoutAPause()
    {
        Open();
        Run.MoveMouse(Camera.Main!.WorldToScreen(new Vector3(-40, 0, 10)).XY);
        Run.Hold(Key.MouseLeft);
        Run.Wait(1);
        var turningPoint = Squad[0].Owner.Position;
        // The first second takes him to about x -14, so this new point lies almost straight ahead
        // in Z.
        Run.MoveMouse(Camera.Main.WorldToScreen(new Vector3(-14, 0, 50)).XY);
        Run.Wait(2);

        Assert.InRange(turningPoint.Length(), 13, 15.5f);
        // Two seconds at full speed make 30 units; the lower bound of 24 leaves room for the turn
        // but not for a halt.
        Assert.InRange(Squad[0].Owner.Position.Z - turningPoint.Z, 24, 31);
    }

    [Theory]
    [InlineData(false, false, 15)]
    [InlineData(true, false, 9)]
    [InlineData(false, true, 22.5f)]
    public void WaterSlowsASoldierAndABoostSpeedsHimUp(bool wades, bool isBoosted, float unitsPerSecond)
    {
        Open(furnish: field =>
        {
            // The pool is there in each case, because its sound is checked below; for a dry run it
            // lies 200 units aside, out of his way.
            var water = field.AddChild("Water", Vector3.Right * (wades ? 0 : 200));
            (water.Tag, water.Layer) = (Tags.Water, Layers.Water);
            water.With(new BoxCollider { Size = new Vector3(60, 2, 60), IsTrigger = true },
                new ColliderTriggerMovementSpeed { walkAudio = Sounds.Wading });
        });
        var soldier = Squad[0];
        if (isBoosted)
            soldier.SpeedBoostOn(5);

        Run.ClickGround(new Vector3(0, 0, 55));
        // The first half second is left out of the measure, so that getting under way doesn't
        // lower the speed.
        Run.Wait(0.5f);
        var start = soldier.Owner.Position;
        Run.Wait(1);

        // Against the plain 15 units a second, water gives 0.6 of it, or 9, and a boost 1.5 times,
        // or 22.5.
        Assert.Equal(unitsPerSecond, soldier.Owner.Position.DistanceTo(start), 0.4f);
        Assert.Equal(wades, Scene.Find<AudioSource>(Tags.Water)!.IsPlaying);
        // By now he has left the water, whose edge is at z 30, and the boost of 5 seconds has run
        // out.
        Run.Wait(5);
        Assert.Equal((false, false), (soldier.isWaterWalking, soldier.isSpeedBoost));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoldierForWhomNoPathIsFoundDoesNotRunOnTheSpot(bool waitsForPath)
    {
        Open();
        Scene.FindComponent<PathGrid>()!.Destroy();
        Run.Step();
        // Set by hand beforehand, so that the check at the end shows the flag being cleared.
        Squad[0].isMoving = true;
        Squad[0].StartMoving(new Vector3(0, 0, 30), resetOldPath: true, waitsForPath);
        Run.Step(3);

        Assert.False(Squad[0].isMoving);
    }

    /// <summary>
    /// Screen Y grows upwards, so negative pixels are a drag down. Each failing row changes one
    /// thing from the first: 260 pixels is too short, 0.6 seconds too slow, and 300 the wrong way.
    /// </summary>
    [Theory]
    [InlineData(-300, 0.3f, true)]
    [InlineData(-260, 0.3f, false)]
    [InlineData(-300, 0.6f, false)]
    [InlineData(300, 0.3f, false)]
    public void OnlyALongQuickDragDownwardsOrdersCover(float pixels, float seconds, bool dives)
    {
        Open(soldiers: 2);
        Run.Drag(new Vector2(900, 600), new Vector2(900, 600 + pixels), seconds);

        Assert.All(Squad, soldier => Assert.Equal(dives, soldier.isCover));
    }

    [Fact]
    public void TheRightButtonMakesTheSquadHopIntoCoverAndAClickGetsItUp()
    {
        Open();
        var soldier = Squad[0];
        var highest = 0f;
        // The hop is over by the time the wait ends, so its height has to be caught step by step.
        Run.Stepped += () => highest = MathF.Max(highest, soldier.Owner.Position.Y);
        Run.Press(Key.MouseRight);
        Run.Wait(1);
        Assert.InRange(highest, 0.5f, 2);
        Assert.Equal(0, soldier.Owner.Position.Y, 0.05f);
        Assert.True(soldier.isCover && soldier.Get<Body>()!.IsKinematic);

        Run.ClickGround(new Vector3(20, 0, 0));
        Run.Wait(2);
        Assert.InRange(soldier.Owner.Position.X, 16, 20);
    }

    [Fact]
    public void ASoldierWhoLeavesCoverInMidHopIsPutOnTheGround()
    {
        Open();
        var soldier = Squad[0];
        soldier.TakeCover();
        Run.WaitUntil(() => soldier.Owner.Position.Y > 0.5f, 1);

        // ExitCover returns a positive value when it gets him up, and 0 when he is no longer in
        // cover, as the second call shows.
        Assert.True(soldier.ExitCover() > 0);
        Run.Step(3);
        Assert.Equal(0, soldier.Owner.Position.Y, 0.05f);
        Assert.Equal(0, soldier.ExitCover());
    }

    [Fact]
    public void ASoldierWhoHaltsStopsTheOthersOnlyOnceTheyAreNearTheirGoals()
    {
        Open(soldiers: 3);
        var (halting, far, near) = (Squad[0], Squad[1], Squad[2]);
        (Vector3 Goal, CharacterSoldier Soldier)[] orders =
            [(new Vector3(0, 0, 40), halting), (new Vector3(5, 0, 70), far), (new Vector3(10, 0, 30), near)];
        foreach (var (goal, soldier) in orders)
            soldier.StartMoving(goal, resetOldPath: true, useSoldierCompleteFunction: false);
        Run.Step();
        // He halts after a single step, when both others are still far from their goals, so
        // neither may stop at once.
        halting.StopMoving();
        Assert.False(halting.isMoving);

        // In 1.7 seconds they cover about 25 units: near is then close to his goal at 30 and stops
        // short of it, while far has some 45 still to go.
        Run.Wait(1.7f);
        Assert.True(far.isMoving);
        Assert.False(near.isMoving);
        Assert.InRange(near.Owner.Position.DistanceTo(orders[2].Goal), 5, 12);

        Run.Wait(3.3f);
        Assert.False(far.isMoving);
        Assert.InRange(far.Owner.Position.DistanceTo(orders[1].Goal), 5, 12);
    }
}
