/*
 * Checks that a camera's projections agree with each other, that renderers learn when they come
 * into or go out of view, and that materials are copied when changed. The visibility test pairs
 * each way to hide an object with the way to show it again, and a Watcher component collects what
 * it is told.
 */
namespace Fireteam.Engine.Tests;

public sealed class CameraTests : WorldTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Projection_rays_and_the_drawing_matrix_agree(bool isOrthographic)
    {
        var camera = new SceneObject("Camera") { Position = new(5, 45, -50) }.Spawn().Add(
            new Camera { IsOrthographic = isOrthographic });
        camera.Owner.LookAt(new Vector3(5, 0, 0));
        // The point lies to the right of and beyond the spot looked at, so it must land right of
        // and above the middle of the screen at (960, 540).
        var point = new Vector3(20, 2, 15);

        var onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewProjection(Screen.Aspect));
        var ray = camera.ScreenRay(onScreen);

        Assert.True(onScreen is { X: > 960, Y: > 540, Z: > 0 });
        // Dividing by W gives -1 to 1 across the screen; adding one and halving makes that 0 to 1,
        // which the screen size turns into pixels.
        Assert.True(Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, onScreen.XY) < 0.01f);
        Assert.True(camera.ScreenToWorld(onScreen).DistanceTo(point) < 0.001f);
        Assert.True(ray.At(ray.Origin.DistanceTo(point)).DistanceTo(point) < 0.001f);
    }

    [Fact]
    public void Visibility_follows_place_layer_range_and_switches_and_each_change_is_told_once()
    {
        var camera = new SceneObject("Camera").Spawn().Add(new Camera { Layers = LayerMask.Of(0) });
        var renderer = new MeshRenderer(new MeshBuilder().Box((0, 0, 0), (2, 2, 2)).Build());
        var watcher = new Watcher();
        var thing = new SceneObject("Thing") { Position = new(0, 0, 50) }.With(renderer, watcher).Spawn();
        (Action Hide, Action Show)[] changes =
        [
            (() => thing.Position = new(0, 0, -50), () => thing.Position = new(52, 0, 50)),
            (() => thing.Layer = 3, () => thing.Layer = 0),
            (() => camera.Far = 1, () => camera.Far = 100),
            (() => renderer.Enabled = false, () => renderer.Enabled = true),
            (() => camera.Enabled = false, () => camera.Enabled = true),
        ];

        // The first step yields the first notice, that the thing is visible.
        World.Step();
        foreach (var (hide, show) in changes)
        {
            hide();
            // IsVisible has to answer for the new state at once, while the watcher is told in a
            // step.
            Assert.False(renderer.IsVisible);
            World.Step();
            show();
            Assert.True(renderer.IsVisible);
            World.Step();
            // A second step without a change, which would reveal a notice that is repeated.
            World.Step();
        }

        // One notice at the start and two for each of the five pairs make 11, alternating and
        // beginning with true.
        Assert.Equal(Enumerable.Range(0, 2 * changes.Length + 1).Select(i => i % 2 == 0), watcher.Told);
    }

    [Fact]
    public void Changing_a_renderers_own_material_leaves_the_shared_one_alone()
    {
        var shared = new Material("uniform");
        var (one, other) = (new MeshRenderer(null, shared), new MeshRenderer(null, shared));

        // Reading Material gives this renderer a copy of its own, which keeps the name and from
        // then on is also what its SharedMaterial returns.
        one.Material.Color = Color.Red;

        Assert.Equal(("uniform", Color.Red), (one.Material.Name, one.SharedMaterial.Color));
        Assert.Equal(Color.White, other.SharedMaterial.Color);
    }

    private sealed class Watcher : Component
    {
        public List<bool> Told { get; } = [];

        protected override void OnVisibilityChanged(bool isVisible) => Told.Add(isVisible);
    }
}
