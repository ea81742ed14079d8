/*
 * Checks ray casts, trigger contacts and moving bodies against colliders placed in an otherwise
 * empty world. Place gives each object a Probe, whose contact list tells what the physics reported
 * and in which order. Rays are cast right after placing, while contacts and motion need frames to
 * be stepped first.
 */
namespace Fireteam.Engine.Tests;

/// <summary>
/// Only layer 0 is set to meet itself, so an object moved to the Aloof layer touches nothing here.
/// </summary>
public sealed class PhysicsTests() : WorldTest(new LayerTable().Meet(0, 0))
{
    private const int Aloof = 5;

    /// <summary>
    /// Distances from the origin to the near side of a shape centred at z = 10: a box of size 2
    /// gives 10 - 1, the same box turned by 45 degrees shows its edge at 10 - √2, and a sphere of
    /// radius 2 gives 10 - 2.
    /// </summary>
    public static TheoryData<string, float> Shapes => new() { { "box", 9 }, { "turned box", 10 - MathF.Sqrt(2) }, { "sphere", 8 }, { "capsule", 9 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_ray_hits_a_new_collider_from_outside_only_and_within_its_mask(string shape, float distance)
    {
        Collider collider = shape switch
        {
            "sphere" => new SphereCollider { Radius = 2, IsTrigger = true },
            "capsule" => new CapsuleCollider { Radius = 1, Height = 5 },
            _ => new BoxCollider { Size = new(2) },
        };
        var target = Place(shape, new(0, 0, 10), collider);
        // No step runs between this turn and the cast, so the cast has to see the new pose at
        // once.
        target.Angles = new(0, shape == "turned box" ? 45 : 0, 0);

        Assert.True(Physics.Cast(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.Equal(distance, hit.Distance, 0.001f);
        Assert.False(Physics.Cast(target.Position, Vector3.Forward, out _));
        // A reach of 7 falls short of even the nearest shape, the sphere at 8.
        Assert.False(Physics.Cast(Vector3.Zero, Vector3.Forward, out _, 7));
        target.Layer = Aloof;
        Assert.False(Physics.Cast(Vector3.Zero, Vector3.Forward, out _, mask: LayerMask.Of(0)));
        collider.Enabled = false;
        target.Position = new(50, 0, 0);
        // Bounds must follow the object even while its collider is disabled.
        Assert.Equal(target.Position, collider.Bounds.Center);
    }

    [Fact]
    public void A_slanting_ray_finds_sloping_ground()
    {
        Place("ground", default, new GroundCollider(new HeightField(new Rect(-50, -50, 100, 100), 4, point => point.X / 2)));

        Assert.True(Physics.Cast(new Vector3(-10, 40, 3), new Vector3(1, -1, 0), out var hit));
        // The ray is at (-10 + t, 40 - t) and the ground at x / 2, which meet at t = 30, so at x =
        // 20 and y = 10. A slope of 1/2 has its normal along (-1, 2).
        AssertNear(new(20, 10, 3), hit.Point, 0.01f);
        AssertNear(new Vector3(-1, 2, 0).Unit, hit.Normal);
    }

    [Fact]
    public void A_trigger_tells_both_sides_once_for_each_entry_and_exit()
    {
        var zone = Place("zone", default, new BoxCollider { Size = new(4), IsTrigger = true });
        var walker = Place("walker", new(10, 0, 0), new CapsuleCollider());
        Place("aloof", default, new CapsuleCollider()).Layer = Aloof;
        // Going from 1 to 0 stays inside the zone and must not count as a second entry; 10 is well
        // outside, and the last 1 enters again.
        foreach (var x in new[] { 1, 0, 10, 1 })
        {
            walker.Position = new(x, 0, 0);
            Step(3);
        }

        Assert.Equal(["enter walker", "exit walker", "enter walker"], zone.Require<Probe>().Contacts);
        Assert.Equal(["enter zone", "exit zone", "enter zone"], walker.Require<Probe>().Contacts);
    }

    [Fact]
    public void A_bullet_is_swept_nearest_first_but_a_teleport_is_not()
    {
        // The far wall is placed first, so reporting in order of creation would give the wrong
        // order.
        Place("far", new(0, 0, 2.4f), new BoxCollider { Size = new(4, 4, 0.05f) });
        Place("near", new(0, 0, 1.8f), new BoxCollider { Size = new(4, 4, 0.05f) });
        var ignored = Place("ignored", new(0, 0, 0.7f), new SphereCollider());
        var bullet = Place("bullet", new(0, 0, 4), new SphereCollider { Radius = 0.1f, IsTrigger = true });
        var probe = bullet.Require<Probe>();
        bullet.Require<Collider>().Ignore(ignored.Require<Collider>());
        Step(3);
        // This jump from z = 4 crosses both walls within one move and still must report nothing.
        bullet.Position = Vector3.Zero;
        Step(3);
        Assert.Empty(probe.Contacts);

        // Steps of 1.4 take the bullet from 1.4 to 2.8, over both walls at 1.8 and 2.4 without
        // resting in either. Only a sweep finds them, and it must sort the two by distance.
        probe.EachPhysicsStep = () => bullet.Position += Vector3.Forward * 1.4f;
        Step(6);
        Assert.Equal(["enter near", "enter far"], probe.Contacts.Where(contact => contact.StartsWith("enter")));
    }

    [Fact]
    public void A_thrown_body_is_stopped_by_a_thin_wall_lands_and_reports_each_collision_once()
    {
        Place("ground", default, new GroundCollider(new HeightField(new Rect(-50, -50, 100, 100), 4, _ => 0)));
        Place("wall", new(0, 10, 10), new BoxCollider { Size = new(20, 20, 0.2f) });
        var grenade = Place("grenade", new(0, 5, 0), new SphereCollider { Radius = 0.3f });
        var body = grenade.Add(new Body { Mass = 2 });
        body.Push(Vector3.Forward * 6000);
        // The push shows in the velocity before any step has run: 60 is a fiftieth of 6000 / 2.
        AssertNear(new(0, 0, 60), body.Velocity);
        Step(120);

        // The wall's near face is at 9.9 and the ground at 0, so a ball of radius 0.3 comes to
        // rest at z = 9.6 and y = 0.3.
        AssertNear(new(0, 0.3f, 9.6f), grenade.Position, 0.05f);
        Assert.Equal(["hit wall", "hit ground"], grenade.Require<Probe>().Contacts);
    }

    [Fact]
    public void Drag_limits_a_fall_and_a_sleeping_body_hangs()
    {
        var body = new SceneObject("crate").Spawn().Add(new Body { Drag = 4 });
        Step(240);
        // By now drag balances gravity, so the speed has settled and the body is still falling
        // when it is put to sleep.
        AssertNear(new(0, -10, 0), body.Velocity, 0.01f);

        var height = body.Owner.Position;
        body.Sleep();
        Step(10);
        Assert.Equal(height, body.Owner.Position);
    }

    private static SceneObject Place(string name, Vector3 position, Collider collider) =>
        new SceneObject(name) { LocalPosition = position }.With(collider, new Probe()).Spawn();
}
