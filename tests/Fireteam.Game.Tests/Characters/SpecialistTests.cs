using static Fireteam.Game.PlayerPurchasedStuff;

namespace Fireteam.Game.Tests;

/// <summary>Hired specialists and the HUD's weapon buttons, in a real level.</summary>
public sealed class SpecialistTests : SkirmishTest
{
    [Theory]
    [InlineData(-16, 4)]
    [InlineData(0, 24)]
    [InlineData(-20, 22)]
    [InlineData(20, 36)]
    [InlineData(-10, 54)]
    public void AGrenadeDraggedFromItsButtonKillsAManAtTheAim(float east, float north)
    {
        Start($"{{superior: {100 + east} {100 + north}}}", specialist: ItemType.grenadier);
        var man = First<CharacterEnemy>();
        (man.isObserving, man.isAutoShootingOn) = (false, false);
        man.Get<CharacterEnemyNormal>()!.canDodgeGrenade = false;
        var (aim, stand) = (man.Owner.Position, Squad[0].Owner.Position);
        Run.Wait(1);

        Run.Drag(GameRun.ScreenPointOf(Scene.FindNamed("GrenadeButton")!)!.Value, Camera.Main!.WorldToScreen(aim).XY);
        var grenade = First<AreaDamage>();
        Run.WaitUntil(() => grenade.isExploded, 7);

        Assert.InRange(grenade.Owner.Position.DistanceTo(aim), 0, 8);
        Assert.True(man.isDead);
        Assert.Equal((2, stand), (PlayerInventory.GetAmount(ItemBase.ItemName.Grenade), Squad[0].Owner.Position));
    }

    // A depot 22.5 wide and 15 deep, square to the squad 30 to its south: its near corners at the foot and at the eaves.
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(-1, 1)]
    [InlineData(1, 1)]
    public void AGrenadeDraggedToABuildingsCornerLandsByIt(float east, float up)
    {
        Start("{depot: 100 130 0}");
        MakeSquadTough();
        PlayerInventory.AddAmount(ItemBase.ItemName.Grenade, 1);
        var depot = First<BuildingState>().Owner;
        var aim = depot.Position + new Vector3(east * 11.25f, up * 10, -7.5f);
        Run.Wait(1);

        Run.Drag(GameRun.ScreenPointOf(Scene.FindNamed("GrenadeButton")!)!.Value, Camera.Main!.WorldToScreen(aim).XY);
        var grenade = First<AreaDamage>();
        Run.WaitUntil(() => grenade.isExploded, 7);

        Assert.InRange(grenade.Owner.Position.Flat.DistanceTo(aim.Flat), 0, 3);
    }

    [Theory]
    [InlineData("technical")]
    [InlineData("tank")]
    [InlineData("jet")]
    public void TheFlamerAloneSetsAVehicleAlight(string kind)
    {
        Start($"{{{kind}: 100 122 90}}", specialist: ItemType.flamer);
        MakeSquadTough();
        Squad.ForEach(soldier => soldier.canShoot = false);
        var vehicle = First<VehicleBase>();
        ShootDown(vehicle, 1.5f);

        Assert.True(vehicle.IsBurning);
        Assert.True(Harm(vehicle) > 10, $"The flame did {Harm(vehicle)}.");
    }
}
