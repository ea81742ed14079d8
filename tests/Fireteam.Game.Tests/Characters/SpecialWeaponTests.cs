/*
 * Fires the grenade, the bazooka and the air strike at chosen points and checks where they land,
 * what they use up and what the next click does. Each test opens the range first, then stocks the
 * inventory, then fires or starts to aim. The three numbers given to the stock are grenades,
 * rockets and air strikes, in that order.
 */
using static Fireteam.Game.Ammunition.AmmunitionType;

namespace Fireteam.Game.Tests;

public class SpecialWeaponTests : FiringRange
{
    private static int Grenades => PlayerInventory.GetAmount(ItemBase.ItemName.Grenade);

    // The force of a throw jumps at 30 and at 40 units, so no grenade lands well on both sides of those.
    [Theory]
    [InlineData(15, 2)]
    [InlineData(28, 8)]
    [InlineData(35, 2)]
    [InlineData(41, 8)]
    [InlineData(55, 2)]
    public void AGrenadeGoesOffNearTheAim(float distance, float tolerance)
    {
        Open();
        Stock(2, 0, 0);
        var aim = new Vector3(0, 0, distance);
        Fire(Grenade, aim);
        // Held before the wait, because the scene no longer finds the grenade once it is gone,
        // while its last position can still be read.
        var grenade = Scene.FindComponent<AreaDamage>()!.Owner;
        Run.WaitUntil(() => !grenade.Exists(), 7);

        Assert.InRange(grenade.Position.DistanceTo(aim), 0, tolerance);
        // One of two grenades is left, and the soldier still stands at the origin: the throw was
        // not also taken as a move order.
        Assert.Equal((1, Vector3.Zero), (Grenades, Squad[0].Owner.Position));
    }

    [Theory]
    [InlineData(Grenade, Bazooka)]
    [InlineData(Bazooka, AirStrike)]
    [InlineData(AirStrike, Grenade)]
    public void EachWeaponKillsAtItsAimAndTheLastOfAKindSelectsTheNext(Ammunition.AmmunitionType weapon,
        Ammunition.AmmunitionType next)
    {
        // Filled in by the furnish callback, which has to run inside Open, since the next lines
        // already use the enemy's position.
        CharacterBase enemy = null!;
        Open(furnish: field => enemy = Place(field, Dummy(), 10, 35).Require<CharacterBase>());
        Stock(1, 1, 1);
        Fire(weapon, enemy.Owner.Position);

        Assert.Equal(next, FireCommand.activeAmmunition);
        Run.WaitUntil(() => enemy.isDead, 6);
    }

    [Theory]
    [InlineData("focus lost")]
    [InlineData("gate closed over the button")]
    [InlineData("released over the button")]
    public void AnAimThatIsBrokenOffLeavesTheNextClickAMoveOrder(string how)
    {
        Open();
        Stock(1, 0, 0);
        // The zone covers (100, 100), where the mouse goes in both cases that end over the button.
        GameSettings.specialWeaponsZone = new Rect(0, 0, 200, 200);
        StartAiming(Grenade, new Vector3(0, 0, 30));
        if (how == "focus lost")
            Run.SetFocus(false);
        else
            Run.MoveMouse(new Vector2(100));

        Run.Step(2);
        // Shut only while the button is released, and opened again before the click, so the click
        // itself is never what the gate holds back.
        FireCommand.useSoldierShoot = how != "gate closed over the button";
        Run.Release(Key.MouseLeft);
        Run.Step(2);
        Run.SetFocus(true);
        FireCommand.useSoldierShoot = true;
        Run.ClickGround(new Vector3(0, 0, 30));

        Assert.Equal((1, true), (Grenades, Squad[0].isMoving));
    }

    [Fact]
    public void AnAirStrikeWithNoGroundUnderItIsSpentAndSendsNothing()
    {
        var ledge = new Vector3(0, 0, HalfSide + 30);
        Open(furnish: field => field.AddChild("Ledge", ledge).Add(new BoxCollider { Size = new Vector3(10, 1, 10) }));
        // The ledge lies 30 beyond the field's edge, so the camera moves by the same offset to
        // keep the aim in view.
        Camera.Main!.Owner.Position += ledge;
        Stock(0, 0, 1);
        Fire(AirStrike, ledge);
        Run.Wait(2);

        Assert.Equal(0, PlayerInventory.GetAmount(ItemBase.ItemName.AirStrike));
        Assert.Null(Scene.FindComponent<AreaDamage>());
        Assert.All(FireCommand.airStrikeHitPositionIndicators, marker => Assert.Equal(Vector3.Zero, marker.Position));
    }
}
