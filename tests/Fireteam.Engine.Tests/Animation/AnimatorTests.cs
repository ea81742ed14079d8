/*
 * Plays short clips on a small puppet and checks where its bones stand after a counted number of
 * frames. The constructor builds the puppet and spawns it with three still clips, and each test
 * adds what more it needs, starts a clip and lets Step run the frames. Sixty frames make one
 * second, so frame counts and clip times can be turned into each other. Two tests go without Step,
 * through ShowPose and Advance.
 */
namespace Fireteam.Engine.Tests;

public class AnimatorTests : WorldTest
{
    private readonly SceneObject puppet = new("puppet");
    private readonly SceneObject arm;
    private readonly SceneObject leg;
    private readonly Animator animator;

    public AnimatorTests()
    {
        // The arm hangs under the chest and the leg does not, so arm.Parent can serve as a mask
        // that takes in one and leaves out the other.
        arm = puppet.AddChild("chest").AddChild("arm");
        leg = puppet.AddChild("leg");
        animator = puppet.Add(new Animator()).Add(Still("rest", 0), Still("one", 1), Still("two", 2));
        puppet.Spawn();
    }

    /// <summary>
    /// 75 frames are 1.25 s of a one-second clip. Once stops and sets its time back to 0 but leaves
    /// the puppet at 10. Hold and Loop let the time run on past the end; a loop wraps only the
    /// pose, so -1.25 is shown as 0.75 and gives 7.5.
    /// </summary>
    [Theory]
    [InlineData(ClipWrap.Once, 1, false, 0, 10)]
    [InlineData(ClipWrap.Hold, 1, true, 1.25f, 10)]
    [InlineData(ClipWrap.Hold, -1, true, -1.25f, 0)]
    [InlineData(ClipWrap.Loop, 1, true, 1.25f, 2.5f)]
    [InlineData(ClipWrap.Loop, -1, true, -1.25f, 7.5f)]
    public void AClipPassesItsEndAsItsWrapSays(ClipWrap wrap, float speed, bool plays, float time, float x)
    {
        animator.Add(new ClipBuilder("slide", 1, wrap).Move(ClipBuilder.Self, t => new Vector3(10 * t, 0, 0)).Build());
        animator["slide"]!.Speed = speed;
        animator.Play("slide");
        Step(75);

        Assert.Equal(plays, animator.IsPlaying);
        Assert.Equal(time, animator["slide"]!.Time, 0.001f);
        Assert.Equal(x, puppet.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ACrossFadeCalledEveryFrameBlendsEvenlyAndNeverRestarts()
    {
        animator.Play("rest");
        for (var frame = 1; frame <= 30; frame++)
        {
            animator.CrossFade("two");
            Step();
            // The fade takes 18 frames, or 0.3 s: the weight is frame / 18 and the target 2, which
            // gives frame / 9 until it is full.
            Assert.Equal(MathF.Min(2, frame / 9f), leg.LocalPosition.X, 0.001f);
        }

        // Thirty frames of play give 0.5 s; a clip restarted by each call would stand near 0.
        Assert.Equal(0.5f, animator["two"]!.Time, 0.001f);
        Assert.False(animator["rest"]!.IsPlaying);
    }

    [Fact]
    public void AHigherLayerWinsInsideItsMaskAndLetsGoWhenItEnds()
    {
        var two = animator["two"]!;
        (two.Layer, two.Wrap, two.Mask) = (1, ClipWrap.Once, arm.Parent);
        animator.Play("one");
        animator.Play("two");
        Step(30);
        Assert.Equal((2, 1), (arm.LocalPosition.X, leg.LocalPosition.X));

        // The one-second clip has ended by now, after 90 frames in all, so the arm falls back to
        // the lower layer's 1.
        Step(60);
        Assert.Equal((1, 1), (arm.LocalPosition.X, leg.LocalPosition.X));
    }

    [Fact]
    public void AMaskedClipFillsInBonesThatNothingElseDrives()
    {
        animator["two"]!.Mask = arm.Parent;
        animator.Play("one");
        animator.CrossFade("two");
        Step(30);

        // The leg is outside the mask, but "one" has faded out by now, so the masked clip moves it
        // after all.
        Assert.Equal(2, leg.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void AFinishedClipLeavesItsObjectToTheRules()
    {
        animator["one"]!.Wrap = ClipWrap.Once;
        animator.Play("one");
        while (animator.IsPlaying)
            Step();

        leg.LocalPosition = new Vector3(999);
        // Asking for a clip that does not exist must neither throw nor set the finished one moving
        // the leg again.
        animator.CrossFade("missing");
        Step(3);
        Assert.Equal(new Vector3(999), leg.LocalPosition);
    }

    [Fact]
    public void ClipsOfOneRhythmTakeOverEachOthersPhase()
    {
        animator.Add(
            new ClipBuilder("run", 1, ClipWrap.Loop).InRhythm("legs").Build(),
            new ClipBuilder("walk", 4, ClipWrap.Loop).InRhythm("legs").Build());
        animator.Play("run");
        Step(15);
        animator.CrossFade("walk");

        // A quarter of the way through "run" becomes a quarter of the way through "walk", which is
        // 1 s of its 4, and at once, before another frame.
        Assert.Equal(1, animator["walk"]!.Time, 0.001f);
    }

    [Theory]
    [InlineData(ClipWrap.Once, 0, 1)]
    [InlineData(ClipWrap.Once, 1, 1)]
    [InlineData(ClipWrap.Hold, 0.5f, 1)]
    [InlineData(ClipWrap.Loop, 0.25f, 3)]
    public void AnEventIsRaisedOnceAPassAndNotWhileTimeStandsStill(ClipWrap wrap, float time, int expected)
    {
        var raised = 0;
        animator.Add(new ClipBuilder("ring", 1, wrap).Event(time, "bell").Build()).EventRaised += _ => raised++;
        animator.Play("ring");
        Clock.Scale = 0;
        Step(100);
        Assert.Equal(0, raised);

        // 150 frames are 2.5 s, in which a loop passes 0.25 three times: at 0.25, 1.25 and 2.25.
        // Events at the very start and the very end count once too.
        Clock.Scale = 1;
        Step(150);
        Assert.Equal(expected, raised);
    }

    [Fact]
    public void PosesAreMetAtTheirTimesByTheShortWayRoundAndNeverOvershot()
    {
        Pose Facing(float yaw, float x) => new Pose().Turn("chest/arm", 0, yaw).Move("leg", x, 0, 0);
        animator.Add(new ClipBuilder("wave", 2).At(0, Facing(350, 0)).At(0.5f, Facing(10, 5)).At(2, Facing(10, 5)).Build());

        // Halfway from 350 to 10 degrees is 0 by the short way and 180 by the long one.
        animator.ShowPose("wave", 0.25f);
        AssertNear(Vector3.Forward, arm.Forward, 0.01f);
        // The poses on both sides have the leg at 5, so a curve that swung past its keys would
        // show here.
        animator.ShowPose("wave", 0.8f);
        Assert.Equal(5, leg.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void BlendingAllocatesNothing()
    {
        void Alternate()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                animator.CrossFade(frame / 25 % 2 == 0 ? "one" : "two");
                animator.Advance(Clock.RealFrameTime);
            }
        }

        // The first round lets everything that is made only once be made before the count starts.
        Alternate();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Alternate();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// A clip that holds arm and leg at x, so a bone's position tells which clip drives it and how
    /// strongly. The arm is found by its name alone, without the path through the chest.
    /// </summary>
    private static Clip Still(string name, float x) =>
        new ClipBuilder(name, 1, ClipWrap.Loop).At(0, new Pose().Move("arm", x, 0, 0).Move("leg", x, 0, 0)).Build();
}
