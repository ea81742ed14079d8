/*
 * Checks the life of scene objects, from creation and start through routines and physics steps to
 * destruction, along with look-ups and angles. Most tests hang a Probe on an object; it writes its
 * create, start and destroy into a diary or runs a given action each frame or physics step. Step
 * then runs whole frames, sixty to the second, and the diary or a list shows what happened and in
 * which order.
 */
namespace Fireteam.Engine.Tests;

public sealed class SceneTests : WorldTest
{
    [Fact]
    public void A_scene_is_created_whole_before_anything_starts_and_only_survivors_outlive_it()
    {
        List<string> diary = [];
        SceneObject? foundEarly = null;
        var survivor = new SceneObject("survivor") { SurvivesSceneLoads = true }.Spawn();
        var old = new SceneObject("old").With(new Probe(diary)).Spawn();
        World.Setup.Assets.AddScene("next", holder =>
        {
            // The StartOrder of 1 puts this start after b's, though a is created first. Its
            // look-up during creation finds b, which is added later, so the whole scene must stand
            // before the first Created runs.
            holder.AddChild("a").Add(new Probe(diary) { StartOrder = 1, Created = () => foundEarly = Scene.Find("Late") });
            holder.AddChild(new SceneObject("b") { Tag = "Late" }).Add(new Probe(diary));
            holder.AddChild("off").Add(new Probe(diary) { Enabled = false });
        });

        Scene.Load("next");
        // Load only asks for the scene; the old one stays until frames run.
        Assert.True(old.Exists());
        Step(2);

        // "off" is created but not started, because it is disabled.
        Assert.Equal(["create old", "start old", "destroy old", "create a", "create b", "create off", "start b", "start a"], diary);
        Assert.Equal("b", foundEarly?.Name);
        Assert.Equal((true, false, "next"), (survivor.Exists(), old.Exists(), Scene.Name));
    }

    [Fact]
    public void A_copy_is_created_at_once_in_its_place_and_destroyed_at_the_end_of_the_frame()
    {
        var parent = new SceneObject("parent") { LocalScale = new(2), LocalAngles = new(0, 90, 0) }.Spawn();
        var copy = new Template("Crate", crate => crate.AddChild("Lid", Vector3.Up).Add(new Probe())).Create(new Vector3(4, 0, 0), parent: parent);
        var probe = copy.Child("Lid")!.Require<Probe>();

        Assert.Equal("Crate(Clone)", copy.Name);
        // The position is meant in the world, and the parent's scale of 2 does not stretch the
        // copy: otherwise the lid would be 2 above it, not 1.
        AssertNear(new(4, 1, 0), probe.Owner.Position);
        copy.Destroy();
        // Destroy only marks the copy. It lasts until the frame is over, and its start still comes
        // before its end.
        Assert.True(probe.Exists());
        Step();

        Assert.Equal(["create Lid", "start Lid", "destroy Lid"], probe.Diary);
        Assert.False(probe.Exists());
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void Tag_look_ups_are_snapshots_of_active_objects_in_creation_order()
    {
        var (a, b, c) = (new SceneObject("a").Spawn(), new SceneObject("b") { Tag = "T" }.Spawn(), new SceneObject("c") { Tag = "T" }.Spawn());
        var before = Scene.FindAll("T");
        a.Tag = "T";
        c.Active = false;

        // The earlier result still holds c and lacks a, whatever has changed since. In the new one
        // a comes first, because creation counts and not when the tag was given.
        Assert.Equal([b, c], before.ToArray());
        Assert.Equal([a, b], Scene.FindAll("T").ToArray());
        Assert.Null(Scene.FindNamed("c"));
    }

    [Fact]
    public void Routines_keep_their_own_clock_and_end_by_kind_or_with_their_object()
    {
        List<string> done = [];
        // The component is disabled, yet its routines run.
        var probe = new SceneObject("a").Spawn().Add(new Probe { Enabled = false });
        var doomed = new SceneObject("b").Spawn().Add(new Probe());
        probe.After(1, () => done.Add($"game {Clock.Frame}"));
        probe.AfterReal(1, () => done.Add($"real {Clock.Frame}"));
        probe.After(0, () => done.Add($"zero {Clock.Frame}"));
        probe.After(0.5f, () => done.Add("cancelled"), "kind");
        doomed.AfterReal(0.5f, () => done.Add("destroyed"));
        probe.CancelRoutines("kind");
        doomed.Owner.Destroy();

        Clock.Scale = 0;
        Step(30);
        Clock.Scale = 1;
        Step(90);

        // A wait of 0 ends in the first frame even while game time stands still. Real time reaches
        // 1 s at frame 60; game time loses the 30 frozen frames and gets there at 90.
        Assert.Equal(["zero 1", "real 60", "game 90"], done);
    }

    /// <summary>
    /// A faster clock makes each step longer, not more frequent: at five times the speed there are
    /// still 50 steps, of 0.1 s each. At 0 there are none.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 0.02f)]
    [InlineData(5, 50, 0.1f)]
    [InlineData(0, 0, 0)]
    public void A_second_has_fifty_physics_steps_whose_length_follows_the_time_scale(float scale, int count, float length)
    {
        List<float> steps = [];
        new SceneObject("a").With(new Probe { EachPhysicsStep = () => steps.Add(Clock.FrameTime) }).Spawn();
        Clock.Scale = scale;
        Step(60);

        Assert.Equal(Enumerable.Repeat(length, count), steps);
    }

    [Fact]
    public void What_the_physics_step_moves_is_drawn_at_an_even_pace()
    {
        var runner = new SceneObject("runner").Spawn();
        // 50 steps of 1.2 a second are 60 units, or exactly 1 for each of the 60 frames. Some
        // frames have no step, so Position alone moves unevenly and DrawOffset has to make up the
        // difference.
        runner.Add(new Probe { EachPhysicsStep = () => runner.Position += Vector3.Right * 1.2f });
        Step(2);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = runner.Position + runner.DrawOffset;
            Step();
            AssertNear(before + Vector3.Right, runner.Position + runner.DrawOffset);
        }
    }

    [Fact]
    public void An_exception_is_logged_with_the_objects_name_and_the_frame_goes_on()
    {
        var frames = 0;
        new SceneObject("faulty").With(new Probe { EachFrame = () => throw new InvalidOperationException() }).Spawn();
        new SceneObject("sound").With(new Probe { EachFrame = () => frames++ }).Spawn();
        Step();

        Assert.Contains("faulty", Assert.Single(Errors));
        Assert.Equal(1, frames);
        Errors.Clear();
    }

    /// <summary>
    /// Angles are in degrees. A positive pitch looks down, so 330 looks 30 degrees up: y is sin 30
    /// = 0.5, and with the yaw of 180, z is -cos 30 = -0.866. Roll leaves Forward as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 180, 40, 0, 0.5f, -0.866f)]
    public void Angles_turn_left_handed_and_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var turned = new SceneObject("a") { Angles = new(pitch, yaw, roll) };

        AssertNear(new(x, y, z), turned.Forward);
        AssertNear(new(pitch, yaw, roll), turned.Angles, 0.1f);
        // Forward says nothing of the roll, so a rotation rebuilt from Forward and Up is compared
        // by its right side.
        AssertNear(turned.Right, Rotations.Facing(turned.Forward, turned.Up).Turn(Vector3.Right));
    }
}
