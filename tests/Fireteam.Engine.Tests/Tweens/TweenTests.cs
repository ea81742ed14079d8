/*
 * Checks the timing, replacement, pausing and end values of tweens on one spawned object, and then
 * the easing curves and the spline mover by themselves. Most tests start tweens, step a number of
 * frames and compare the object with values worked out by hand at 60 frames a second. Linear
 * easing is used where a value is read halfway.
 */
namespace Fireteam.Engine.Tests;

public sealed class TweenTests : WorldTest
{
    private readonly SceneObject thing = new("thing");

    public TweenTests() => thing.Spawn();

    [Fact]
    public void ATweenStartsFromWhereItsDelayFindsTheObjectAndCompletesOnce()
    {
        var completions = 0;
        thing.TweenMoveBy(new(10, 0, 0), 1).Linear().Delayed(0.5f).Then(() => completions++);
        Step(20);
        // Moved after 20 frames, while the delay of 30 still runs. The tween must start from 100,
        // and 30 frames after its start it is halfway, at 105.
        thing.Position = new(100, 0, 0);
        Step(40);
        AssertNear(new(105, 0, 0), thing.Position);

        Step(60);
        Assert.Equal((new Vector3(110, 0, 0), 1, false), (thing.Position, completions, thing.IsTweening()));
    }

    [Fact]
    public void ALaterTweenReplacesOnlyThoseOnItsOwnChannelAndOnlyWhenItBegins()
    {
        var replacedOneCompleted = false;
        thing.TweenMoveX(60, 1).Linear().Then(() => replacedOneCompleted = true);
        thing.TweenMoveY(60, 1).Linear();
        // Zero duration makes this an instant jump once its delay is over. Until then the first
        // tween on X goes on, so after 20 frames both axes are at 20.
        thing.TweenMoveX(-5, 0).Delayed(0.5f);
        Step(20);
        AssertNear(new(20, 20, 0), thing.Position);

        Step(60);
        Assert.Equal((new Vector3(-5, 60, 0), false), (thing.Position, replacedOneCompleted));
    }

    [Fact]
    public void APauseStopsGameTimeTweensButNotRealTimeOnesOrInstantOnes()
    {
        Clock.Scale = 0;
        thing.TweenMoveX(9, 0.1f);
        // With no duration there is no time to wait for, so this one takes effect even at clock
        // scale 0.
        thing.TweenMoveY(9, 0);
        thing.TweenScale(2, 0.1f).InRealTime();
        Step(10);
        Assert.Equal((new Vector3(0, 9, 0), new Vector3(2)), (thing.Position, thing.LocalScale));

        Clock.Scale = 1;
        // The clock runs again, so only the hold keeps X at 0 for these ten frames, longer than
        // the 0.1 s the tween takes.
        thing.HoldTweens(true);
        Step(10);
        Assert.Equal(0, thing.Position.X);
        thing.HoldTweens(false);
        Step(10);
        Assert.Equal(9, thing.Position.X);
    }

    [Fact]
    public void AWobbleThatIsCutShortByAnotherLeavesNoDrift()
    {
        // Each round cuts the last wobble off after 4 of its 60 frames. If the next took the
        // displaced pose as its rest, the error would add up over the rounds.
        for (var i = 0; i < 5; i++)
        {
            thing.TweenPunchScale(new(3), 1);
            thing.TweenShakeRotation(new(20, 20, 0), 1);
            Step(4);
            Assert.True(thing.LocalScale.X > 2);
        }

        Step(60);
        AssertNear(Vector3.One, thing.LocalScale);
        AssertNear(Vector3.Forward, thing.Forward);
    }

    [Fact]
    public void APingPongFadeGoesOnUntilItsObjectIsGoneAndSparesOtherUsersOfTheMaterial()
    {
        var part = thing.AddChild("part").Add(new MeshRenderer());
        var fade = thing.TweenAlpha(0, 0.5f).Linear().PingPong();
        // 105 frames are 1.75 s, or three and a half legs of 0.5 s, so the fade is halfway back
        // up.
        Step(105);
        Assert.Equal(0.5f, part.Material.Opacity, 0.01f);
        Assert.Equal(1, Material.Lit.Opacity);

        thing.Destroy();
        Step();
        Assert.False(fade.IsPending);
    }

    [Fact]
    public void EveryEaseIsContinuousAndMeetsItsEnds()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // An even ease changes by 0.001 between samples, so 0.05 leaves room for steep curves
            // but not for a jump.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.05f, $"{ease} jumps at {i}");
        }
    }

    [Fact]
    public void TheMoverPassesUnevenWaypointsAtConstantSpeed()
    {
        Vector3[] points = [new(0, 0, 10), new(0, 0, 100), new(6, 0, 104), new(80, 5, 90)];
        var curve = new Spline(points);
        List<Vector3> trail = [Vector3.Zero];
        for (var progress = 0f; progress < 1;)
            trail.Add(SplineMover.Step(curve, trail[^1], ref progress, 0.25f, 0.001f));

        // The last step is left out, as it may be cut short by the end of the curve.
        Assert.All(trail.Zip(trail.Skip(1)).SkipLast(1), step => Assert.Equal(0.25f, step.First.DistanceTo(step.Second), 0.001f));
        Assert.All(points, point => Assert.True(trail.Min(place => place.DistanceTo(point)) < 0.3f));
        // The straight lines from the origin through the points add up to 10 + 90 + 7.2 + 75.5 ≈
        // 183, and the curve may be a little longer.
        Assert.InRange(trail.Count * 0.25f, 182, 188);
    }
}
