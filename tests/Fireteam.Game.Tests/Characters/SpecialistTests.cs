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

    // A depot 22.5 wide, 15 deep and 10 high, square to the squad 30 to its south: its near corners at the foot and eaves.
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(-1, 1)]
    [InlineData(1, 1)]
    public void AGrenadeDraggedToABuildingsCornerLandsByIt(float east, float up)
    {
        var aim = new Vector3(east * 11.25f, up * 10, -7.5f);
        Assert.InRange(ThrowAtDepot(aim).Flat.DistanceTo(aim.Flat), 0, 3);
    }

    // Spots on the far half of the depot's roof. The grenade is thrown at the point touched on the click box, a little above
    // the roof, and comes down on the roof itself.
    [Theory]
    [InlineData(-10, 2)]
    [InlineData(-3.5f, 4)]
    [InlineData(3.5f, 6)]
    public void AGrenadeDraggedOntoABuildingsRoofGoesOffOnTheRoofByTheAim(float east, float north)
    {
        var aim = new Vector3(east, 10, north);
        var blast = ThrowAtDepot(aim);

        Assert.InRange(blast.Y, 10, 11);
        Assert.InRange(blast.DistanceTo(aim), 0, 8);
    }

    // The click box stands clear of what is drawn, and what is drawn of a roof, a turret or an aerial clear of the thing's
    // body: a rocket sent at the point touched farthest out on the box would fly past, so it is sent at the thing.
    [Theory]
    [InlineData("depot: 100 130 0")]
    [InlineData("radar: 100 130 0")]
    [InlineData("tank: 100 128 200")]
    [InlineData("technical: 100 125 120")]
    public void ARocketDraggedToTheFarEdgeOfAClickBoxHitsTheThing(string thing)
    {
        Start($"{{{thing}}}");
        MakeSquadTough();
        Squad.ForEach(soldier => soldier.canShoot = false);
        PlayerInventory.AddAmount(ItemBase.ItemName.Bazooka, 1);
        var target = Scene.FindComponents<Blink>().Single(found => found is BuildingState or VehicleBase);
        Run.Wait(1);
        var aim = OutermostTouch(target.Owner);
        var harmBefore = Harm(target);

        Run.Drag(GameRun.ScreenPointOf(Scene.FindNamed("BazookaButton")!)!.Value, aim);
        var rocket = Scene.FindComponents<AreaDamage>().Single(charge => charge.shooter?.Get<CharacterSoldier>() != null);
        Run.WaitUntil(() => rocket.isExploded, 3);

        Assert.True(Harm(target) > harmBefore, $"The rocket did {Harm(target) - harmBefore} to {target.Owner.Name}.");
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

    /// <summary>Drags a grenade from its button to a point off the depot's foot; where it went off, from there.</summary>
    private Vector3 ThrowAtDepot(Vector3 aim)
    {
        Start("{depot: 100 130 0}");
        MakeSquadTough();
        PlayerInventory.AddAmount(ItemBase.ItemName.Grenade, 1);
        var depot = First<BuildingState>().Owner.Position;
        Run.Wait(1);

        Run.Drag(GameRun.ScreenPointOf(Scene.FindNamed("GrenadeButton")!)!.Value, Camera.Main!.WorldToScreen(depot + aim).XY);
        var grenade = First<AreaDamage>();
        Run.WaitUntil(() => grenade.isExploded, 7);
        return grenade.Owner.Position - depot;
    }

    /// <summary>The pixel at which a special weapon's ray meets the thing's click box farthest from the thing's body.</summary>
    private static Vector2 OutermostTouch(SceneObject thing)
    {
        var camera = Camera.Main!;
        var body = thing.Require<Collider>().Bounds;
        var corners = thing.Children.Where(child => child.Tag == Tags.Destroy)
            .Select(box => box.Require<Collider>().Bounds)
            .SelectMany(box => Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2)))
            .Select(corner => camera.WorldToScreen(corner).XY)
            .ToList();
        var (best, bestDistance) = (Vector2.Zero, 0f);
        for (var y = corners.Min(corner => corner.Y); y <= corners.Max(corner => corner.Y); y += 2)
        {
            for (var x = corners.Min(corner => corner.X); x <= corners.Max(corner => corner.X); x += 2)
            {
                var pixel = new Vector2(x, y);
                if (Physics.Cast(camera.ScreenRay(pixel), out var hit, GameSettings.clickHitAccuracy)
                    && hit.Object is { Tag: Tags.Destroy, Parent: var parent } && parent == thing
                    && body.SquaredDistanceTo(hit.Point) is var distance && distance > bestDistance)
                    (best, bestDistance) = (pixel, distance);
            }
        }

        Assert.True(bestDistance > 0, $"No pixel touches {thing.Name}'s click box clear of it.");
        return best;
    }
}
