/*
 * Follows supplies and paratroopers from the call for them until they land or are collected. Most
 * tests open the flat level of VehicleTest, ask a feature such as Airsupport for a drop, and then
 * let game time run until the inventory, the hit points or the scene shows the result. Several end
 * on a WaitUntil with no assertion after it, so there the wait itself is the check.
 */
using static Fireteam.Game.ItemBase;

namespace Fireteam.Game.Tests;

public sealed class AirDropTests : VehicleTest
{
    private static Airsupport Support => Features.Require<Airsupport>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACrateCaughtInTheAirHandsOutItsLoadOnceAndLandsEmpty(bool isPurchase)
    {
        Open();
        if (isPurchase)
            Support.CallCombinationDrop(new() { [ItemName.Bazooka] = 2 });
        else
            Support.CallBazookaDrop(false, default, 0);
        var crate = Scene.FindComponent<ParachuteLoad>()!;
        Run.WaitUntil(() => PlayerInventory.DoesPlayerHave(ItemName.Bazooka));
        // The load is already in the inventory while the crate has yet to touch the ground, so it
        // was handed out in the air.
        Assert.False(crate.hasCollided);

        Run.WaitUntil(() => crate.hasCollided, 3);
        var canopy = crate.Owner.Children.Single(child => child.Has<Animator>());
        Assert.True(canopy.Require<Animator>()[ParachuteLoad.LandingClip]!.IsPlaying);
        Assert.Null(Scene.FindNamed(AirDrops.CratePuff.Name + Template.CopySuffix));
        Run.WaitUntil(() => !crate.Exists(), 4);
        // Read only after the crate is gone: a second handout on landing would make this 4.
        Assert.Equal(2, PlayerInventory.GetAmount(ItemName.Bazooka));
    }

    [Fact]
    public void APurchaseHandsOutEverythingInItsCart()
    {
        Open();
        var soldier = Leader.Require<Health>();
        // A wounded leader lets the medipack show its effect. It is checked by his healing, while
        // the other two items are counted in the inventory.
        soldier.hitPoints = 1;
        Support.CallCombinationDrop(new() { [ItemName.AirStrike] = 2, [ItemName.Grenade] = 1, [ItemName.Medipack] = 1 });
        Run.WaitUntil(soldier.IsFullHitPoints);
        Assert.Equal((2, 1), (PlayerInventory.GetAmount(ItemName.AirStrike), PlayerInventory.GetAmount(ItemName.Grenade)));
    }

    [Fact]
    public void ABoxWaitsWhereItLandedAndItsShadowShowsOnlyWhileTheGroundIsNear()
    {
        Open();
        Support.CallBazookaDrop(true, new(150, 30, 130), 0);
        var crate = Scene.FindComponent<Airdrop>()!;
        Run.Wait(0.2f);
        Assert.False(crate.myBlobShadow!.Active);
        Run.WaitUntil(() => crate.myBlobShadow.Active);
        // The crate and what it leaves on the ground are separate objects; from here on the pickup
        // is found by its Ammunition tag.
        Run.WaitUntil(() => !crate.Exists());

        Run.ClickGround(Scene.Find(Tags.Ammunition)!.Position);
        Run.WaitUntil(() => Scene.Find(Tags.Ammunition) is null, 10);
        Assert.Equal(2, PlayerInventory.GetAmount(ItemName.Bazooka));
    }

    [Fact]
    public void AMedkitFromTheAirHealsInFull()
    {
        Open();
        var soldier = Leader.Require<Health>();
        soldier.hitPoints = 1;
        Support.CallMedpackDrop(false, default, 0);
        Run.WaitUntil(() => soldier.IsFullHitPoints() && Scene.FindComponent<Airdrop>() is null);
    }

    [Fact]
    public void AFallingParatrooperKeepsTheLevelAliveAndTakesOverFromTheDead()
    {
        Open("technical: 150 300");
        var reinforcements = Features.Require<Paratroopers>();
        reinforcements.CallParatrooper(0);
        Run.WaitUntil(() => Scene.Find(Tags.SoldierParatrooper)!.Position.Y < 12);
        // The man in the air has the SoldierParatrooper tag, so this loop kills the squad on the
        // ground and spares him.
        foreach (var soldier in Scene.FindAll(Tags.Soldier))
            soldier.Require<CharacterBase>().HitCharacter(1000, null, true, default, 0, 0, true, Bullet);
        Run.Step();
        var camera = CameraFollowTarget.Find()!;
        Assert.True(camera.target!.Require<CharacterBase>().isDead);
        Assert.Equal(1, reinforcements.GetSoldierCount());

        // The tag goes once he has landed. Leader is looked up afresh at each use, so it can then
        // name the newcomer, whom the camera and the technical's turret must have taken up.
        Run.WaitUntil(() => Scene.Find(Tags.SoldierParatrooper) is null);
        Assert.Equal((Leader, true), (camera.target, LevelStatics.isLevelGameOn));
        Assert.True(Scene.Find<TurretBase>(Tags.TechnicalTurret)!.observeTargets.Contains(Leader));
    }

    [Fact]
    public void EveryParachuteOfAnArrivalLetsGoOfItsSoldier()
    {
        OpenAs("Level14", "arrival: {parachute: 150 100}\nextraction: 280 380");
        // A single parachute component left on any soldier would keep this wait from ending.
        Run.WaitUntil(() => Scene.FindComponent<SoldierStartLevelParachute>() is null, 5);
    }

    [Fact]
    public void AnEnemyParatrooperLandsAndComesForTheSquad()
    {
        Open();
        AirDrops.EnemyParatrooper.Create(new(150, 40, 220));
        // While no enemy is found the comparison with null is false, so the wait goes on until he
        // is there and has come more than 40 units nearer from Z 220.
        Run.WaitUntil(() => Scene.Find(Tags.Enemy)?.Position.Z < 180);
    }
}
