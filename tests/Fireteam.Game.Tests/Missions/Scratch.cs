/*
 * Traces two levels step by step into a string and hands it to Assert.Fail, so the trace appears
 * as the failure message of each test. The first records the landing state of the soldiers, the
 * second how leader and camera move.
 */
namespace Fireteam.Game.Tests;
public class Scratch : MissionTest
{
    [Fact]
    public void A()
    {
        Run.OpenLevel("Level14", "size: 200 300\narrival: {parachute: 100 60}\nextraction: 30 280");
        Run.Wait(0.1f);
        Clock.Scale = 5; var s="";
        for (int i=0;i<14;i++){ Run.Wait(0.2f); s+=$"{Clock.Scale} {LevelStatics.isLevelGameOn} "+string.Join(" ",Scene.FindAll(Tags.Soldier).Select(x=>$"{x.Position.Y:F2} {x.Get<CharacterBase>()!.isLanding} {x.Get<Body>()!.IsKinematic} {x.Get<Body>()!.Velocity.Y:F1}"))+"\n";}
        Assert.Fail(s);
    }
    [Fact]
    public void B()
    {
        Play(20, "size: 200 300\narrival: {gunship: 100 60}\nextraction: 100 150\nthings: [dog-tag: 100 100]");
        var g = Leader; var s="";
        // The click is aimed anew each second, 20 units ahead of the leader's present Z, so there
        // is always ground left to walk.
        for (int i=0;i<8;i++){ Run.ClickGround(new Vector3(100, 0, g.Position.Z + 20)); Run.Wait(1); s+=$"{g.Position} {Camera.Main!.Owner.Position} {Camera.Main.WorldToScreen(new Vector3(100, 0, g.Position.Z + 20))} {Mission.isLandingZoneActivated}\n";}
        Assert.Fail(s);
    }
}
