/*
 * Checks the arrows that the HUD draws towards mission targets: when they show, when they go and
 * where they sit. A test plays a level with one named target, and Arrow reads the single marker
 * under the HUD's markers parent.
 */
namespace Fireteam.Game.Tests;

public class MarkerTests : MissionTest
{
    private static InGameButtonsNew Hud => InGameButtonsNew.Find()!;

    /// <summary>
    /// Fails unless there is exactly one marker, so every use also checks the number of arrows.
    /// </summary>
    private static Renderer Arrow => Assert.Single(Hud.markersParent.Children).Require<Renderer>();

    [Theory]
    [InlineData(9, "technical")]
    [InlineData(23, "jet")]
    public void ATargetVehicleIsPointedAtUntilItIsDestroyed(int level, string kind)
    {
        Play(level, OpenField + $"targets: a\nthings: [{{{kind}: 30 280, name: a}}]");
        Run.Wait(0.5f);
        Assert.True(Arrow.Enabled);

        Mission.primaryVehicleTargets[0]!.Require<VehicleBase>().HitVehicle(1000, null, CountAreaDamage.DamageType.Bullet);
        Run.Wait(0.5f);
        // The marker has to be removed, not just hidden as it is during the opening.
        Assert.Empty(Hud.markersParent.Children);
    }

    [Fact]
    public void ArrowsKeepOutOfTheOpeningAndOfFlyBys()
    {
        Run.OpenLevel("Level9", OpenField + """
            opening: {seconds: 4, from: 100 200, at: 100 250}
            targets: a
            things: [{technical: 30 280, name: a}, {fly-by: circle 170 200 8, show: 60 200}]
            """).Step(10);
        AssertHiddenUntilPlayBegins();
        Scene.FindComponent<CameraEventTrigger>()!.StartEvent();
        // The helper skips its loop while play is on, so the event needs this step to take effect
        // first.
        Run.Step();
        AssertHiddenUntilPlayBegins();

        void AssertHiddenUntilPlayBegins()
        {
            // Allows 20 seconds' worth of frames and checks the arrow in each one until play
            // begins. Two more steps then give it time to appear.
            for (var frame = 0; frame < 20 * Clock.FramesPerSecond && !LevelStatics.isLevelGameOn; frame++, Run.Step())
                Assert.False(Arrow.Enabled);
            Run.Step(2);
            Assert.True(Arrow.Enabled);
        }
    }

    [Fact]
    public void AnArrowThatPointsAheadDucksUnderTheClock()
    {
        // The jet shares the squad's X of 100, so its arrow points straight ahead, to where the
        // clock is.
        Play(23, OpenField + "targets: a\nthings: [{jet: 100 280, name: a}]");
        Run.Wait(3);

        var clock = Hud.timerClock.Child("Face/Plate")!.Require<Renderer>().Bounds;
        Assert.InRange(Arrow.Owner.Position.X, clock.Min.X, clock.Max.X);
        // The arrow's top edge may touch the clock's lower edge or hang up to 5 below it, but not
        // overlap it.
        Assert.InRange(Arrow.Bounds.Max.Y, clock.Min.Y - 5, clock.Min.Y);
    }
}
