/*
 * Builds small scenes from grey ground, crates and sprites, has the renderer take a snapshot and
 * checks single pixels, whole pictures byte for byte, or the counts of draw calls and triangles.
 * Each test has its own GameRun, but the studio with its renderer is shared by them all, so a test
 * that changes the quality must put it back. Taking a picture does not move the game on: run.Step
 * does that, and the tests of kept shadows depend on which of the two comes first. The counts are
 * read after the snapshot they belong to.
 */
using SkiaSharp;

namespace Fireteam.Desktop.Tests;

public sealed class RendererTests(RendererTests.SharedStudio shared) : IClassFixture<RendererTests.SharedStudio>, IDisposable
{
    /// <summary>
    /// Handed to run.Step: long enough for scenery to join shadows that are already being kept,
    /// while the shorter Settling serves when none is kept yet.
    /// </summary>
    private const int KeepingStill = 300;
    private const int Settling = 40;

    private static readonly WindowSize Window = new(640, 360);
    private static readonly Mesh Ground = new MeshBuilder().Paint(Color.Grey).Tile((0, 0, 0), (2000, 2000)).Build();
    private static readonly Mesh Crate = new MeshBuilder().Paint(Color.Grey).Block((0, 0, 0), (6, 10, 6)).Build();

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Sun_shadow_lamp_tint_fog_and_glow_each_change_the_light_where_they_should()
    {
        var camera = LevelCamera();
        var crate = Place(new MeshRenderer(Crate));
        // The sun stands to the left at 45 degrees, so the crate, 10 high and reaching to x 3,
        // throws its shadow from there to x 13. The point at x 9 lies within it, and the one at x
        // -9 in the open.
        var lighting = Place(new Lighting { TowardsSun = new Vector3(-1, 1, 0) });
        Vector3 open = new(-9, 0, 0), shade = new(9, 0, 0), lid = new(0, 10, 0), distant = new(-30, 0, 80);
        float At(Vector3 point) => PixelAt(camera, point).G;

        Assert.Equal(0.5f, At(open), 0.05f);
        Assert.InRange(At(shade), 0.25f, 0.35f);

        // A tint above white brightens the grey from about 0.5 to 0.8, which stays below 1 and so
        // is not cut off.
        crate.Material.Color = Color.White.Shaded(1.6f);
        Assert.Equal(1.6f * At(open), At(lid), 0.03f);

        // The camera is about 68 away from the open point, just short of where the fog starts, and
        // about 141 from the distant one, well past its end.
        Place(new Fog { Color = Color.White, Start = 70, End = 100 });
        Assert.Equal(1, At(distant), 0.01f);
        Assert.Equal(0.5f, At(open), 0.05f);

        lighting.Enabled = false;
        Place(Lighting.Night());
        // Taken before the lamp is placed, since the lamp is measured against the night without
        // it.
        var dark = At(open);
        Place(new PointLight { Range = 8 }, open);
        Assert.True(dark < 0.3f && At(open) > dark + 0.2f);

        // What glows keeps its own colour in the dark.
        var lamp = new MeshBuilder().Paint(Color.White.Shaded(0.8f), glow: 1).Block((0, 0, 0), (2, 2, 2)).Build();
        Place(new MeshRenderer(lamp), new Vector3(-15, 0, -10));
        Assert.Equal(0.8f, At(new Vector3(-15, 2, -10)), 0.02f);
    }

    [Fact]
    public void Copies_share_a_draw_call_whatever_their_tint_and_what_is_out_of_view_costs_nothing()
    {
        LevelCamera();
        // Thirty crates stand in view at x -20 to 9, each with another tint; the other ten lie at
        // z -500, far behind the camera at z -50.
        for (var i = 0; i < 40; i++)
            Place(new MeshRenderer(Crate), new(i - 20, 0, i < 30 ? 0 : -500)).Material.Color = Color.White.Shaded(i / 40f);

        Picture();

        // One call is for the ground and one for all the crates in view, which have their mesh in
        // common.
        Assert.Equal(2, shared.Studio.Renderer.DrawCalls);
        Assert.Equal(Ground.TriangleCount + 30 * Crate.TriangleCount, shared.Studio.Renderer.Triangles);
    }

    [Fact]
    public void Dropping_the_unseen_triangles_of_a_large_mesh_changes_no_pixel_of_it_or_of_its_shadows()
    {
        LevelCamera();
        Place(new Lighting());
        var builder = new MeshBuilder();
        for (var i = 0; i < 400; i++)
            builder.Cone((builder.Roll(-150, 150), 0, builder.Roll(-150, 150)), 2, builder.Roll(4, 16));
        var forest = builder.Build();
        // The turn and the uneven scale make sure that triangles are judged by where they end up,
        // not by where the mesh has them.
        void Plant() => new SceneObject("Forest") { Rotation = Rotations.Yaw(30), LocalScale = new(1.4f, 1.5f, 0.8f) }
            .With(new MeshRenderer(forest)).Spawn();

        Plant();
        var sifted = Picture();
        Assert.True(shared.Studio.Renderer.Triangles < forest.TriangleCount / 2);

        // Copies that share a draw call are drawn whole.
        Plant();
        // The second forest stands exactly where the first does, so it may not change a pixel,
        // although its being there turns the sifting off.
        Assert.Equal(sifted.Bytes, Picture().Bytes);
        // Two whole copies, drawn for the view and again for the shadows, already make four
        // forests, and the ground brings the count above that.
        Assert.True(shared.Studio.Renderer.Triangles > 4 * forest.TriangleCount);
    }

    [Fact]
    public void Kept_shadows_of_still_scenery_look_as_if_drawn_afresh_and_follow_what_moves_or_breaks()
    {
        LevelCamera();
        Place(new Lighting { TowardsSun = new Vector3(-1, 1, 0.5f) });
        Vector3 here = new(12, 0, 0), there = new(12, 0, 14);
        var hut = Place(new MeshRenderer(Crate), there);
        // The three pictures to compare with are taken before the game takes a step, so no crate
        // has yet kept still for long.
        var hutThere = Picture();
        hut.Owner.Position = here;
        var hutHere = Picture();
        var fence = Place(new MeshRenderer(Crate), new Vector3(-15, 0, 5));
        fence.Owner.LocalScale = new Vector3(3, 0.6f, 0.3f);
        var both = Picture();

        // Once they have kept still for a while, their shadows come from the still map.
        run.Step(KeepingStill);
        Assert.Equal(both.Bytes, Picture().Bytes);

        // The fence's shadow is in the still map by now, and must leave it without taking the
        // hut's along.
        fence.Owner.Destroy();
        run.Step();
        Assert.Equal(hutHere.Bytes, Picture().Bytes);

        run.Step(KeepingStill);
        // No step comes between the move and the picture, so the renderer itself must notice that
        // a kept caster has gone elsewhere.
        hut.Owner.Position = there;
        Assert.Equal(hutThere.Bytes, Picture().Bytes);
    }

    [Fact]
    public void A_caster_that_moves_among_kept_shadows_leaves_none_behind_and_joins_them_once_it_stops()
    {
        var camera = LevelCamera();

        // Shadows end short of the far ground, so that the edge of the map is in view, where a row of crates crosses it.
        Place(new Lighting { TowardsSun = new Vector3(-1, 1, 0.5f), ShadowDistance = 80 });
        for (var z = -10; z < 100; z += 6)
            Place(new MeshRenderer(Crate), new Vector3(-25, 0, z));
        // Whole numbers, so that adding the pan and taking it off again brings the camera back to
        // exactly the same place, as a comparison of bytes requires.
        Vector3 start = new(-15, 0, 5), end = new(-3, 0, 14), pan = new(1, 0, 2);
        // This picture and the next three, all taken before the first step, are the standard for
        // everything below.
        var without = Picture();
        var runner = Place(new MeshRenderer(Crate), start);
        var atStart = Picture();
        runner.Owner.Position = end;
        var atEnd = Picture();
        camera.Owner.Position += pan;
        var panned = Picture();
        camera.Owner.Position -= pan;

        // The runner settles at the end, then moves off: from then on it is drawn over the kept shadows of the others.
        run.Step(KeepingStill);
        runner.Owner.Position = start;
        Assert.Equal(atStart.Bytes, Picture().Bytes);
        run.Step();
        runner.Owner.Position = end;
        Assert.Equal(atEnd.Bytes, Picture().Bytes);

        // The view moves on, and back, by less than the kept map reaches beyond it.
        camera.Owner.Position += pan;
        Assert.Equal(panned.Bytes, Picture().Bytes);
        camera.Owner.Position -= pan;
        Assert.Equal(atEnd.Bytes, Picture().Bytes);

        // Having stopped at the end, the runner joins the kept shadows again, and that must not
        // show.
        run.Step(KeepingStill);
        Assert.Equal(atEnd.Bytes, Picture().Bytes);

        // Standing still but not yet kept, it is drawn again over its own shadow, which must still go with it.
        runner.Owner.Position = start;
        Picture();
        run.Step();
        Assert.Equal(atStart.Bytes, Picture().Bytes);
        runner.Owner.Destroy();
        run.Step();
        Assert.Equal(without.Bytes, Picture().Bytes);
    }

    [Fact]
    public void Scenery_that_settles_while_no_shadow_is_kept_is_kept_at_once_and_no_longer_drawn_each_frame()
    {
        LevelCamera();
        Place(new Lighting { TowardsSun = new Vector3(-1, 1, 0.5f) });
        Place(new MeshRenderer(Crate), new Vector3(12, 0, 0));
        var picture = Picture();
        // Here the crate counts twice, once for the view and once for its shadow.
        var drawnEachFrame = shared.Studio.Renderer.Triangles;

        // Half a second is enough to settle, and far short of the two seconds between later admissions.
        run.Step(Settling);
        Assert.Equal(picture.Bytes, Picture().Bytes);
        // A fall by at least one crate means that its shadow was no longer drawn from the mesh.
        Assert.InRange(shared.Studio.Renderer.Triangles, 0, drawnEachFrame - Crate.TriangleCount);
    }

    [Fact]
    public void Swaying_scenery_merged_from_copies_throws_the_shadow_of_the_whole_and_is_never_put_together()
    {
        LevelCamera();
        Place(new Lighting { TowardsSun = new Vector3(-1, 1, 0.5f) });
        var cone = new MeshBuilder().Paint(Color.Grey).Cone((0, 0, 0), 2, 12).Build();
        var tree = new Mesh(
            [.. cone.Vertices.ToArray().Select(vertex => vertex with { Uv = new Vector2(0, vertex.Position.Y) })],
            cone.Indices.ToArray());
        MeshPart[] grove =
        [
            new(tree, Matrix4x4.CreateTranslation(-10, 0, 0), Color.White),
            new(tree, Matrix4x4.CreateTranslation(8, 0, 6), Color.White),
        ];
        // The copy is one plain mesh without the merging to deal with, and gives the picture that
        // the merged one must match.
        var trees = Place(new MeshRenderer(new Mesh(grove).Copy()));
        trees.Material.Sway = 0.5f;
        var whole = Picture();

        // A mesh made afresh from the same two parts, as the one above served only to be copied.
        var merged = new Mesh(grove);
        trees.Mesh = merged;
        Assert.Equal(whole.Bytes, Picture().Bytes);
        // The second picture, a step later, catches a mesh that would be put together only once it
        // had been drawn before.
        run.Step();
        Picture();
        // Had drawing put the mesh together, its two parts would no longer be listed separately.
        Assert.Equal(2, merged.Parts.Length);
    }

    [Fact]
    public void A_jointed_mesh_follows_its_bones_and_a_rewritten_mesh_is_drawn_anew()
    {
        var camera = LevelCamera();
        var model = new SceneObject("Model");
        SceneObject[] bones = [model.AddChild("Body"), model.AddChild("Arm", new Vector3(10, 0, 0))];
        // The first block belongs to bone 0 and what follows Bone(1) to the arm, whose place at x
        // 10 is also the middle of the second block.
        Mesh Painted(Color color) =>
            new MeshBuilder().Paint(color).Block((0, 0, 0), (4, 1, 4)).Bone(1).Block((10, 0, 0), (4, 1, 4)).Build();
        var mesh = Painted(Color.Red);
        model.With(new JointedRenderer(mesh, bones, model, Material.Unlit)).Spawn();

        // The arm goes from x 10 to x -10, so its block must move by -20 and leave its old place
        // bare.
        bones[1].LocalPosition = new Vector3(-10, 0, 0);
        Assert.Equal(Color.Red, PixelAt(camera, new Vector3(-10, 1, 0)));
        Assert.NotEqual(Color.Red, PixelAt(camera, new Vector3(10, 1, 0)));

        // The same mesh object gets new vertices while the renderer goes on using it, so anything
        // kept from the red ones must be replaced.
        mesh.Rewrite(Painted(Color.Blue).Vertices, mesh.Indices.ToArray());
        Assert.Equal(Color.Blue, PixelAt(camera, new Vector3(0, 1, 0)));
    }

    [Fact]
    public void The_interface_is_drawn_far_to_near_clipped_and_between_the_two_overlays()
    {
        var level = LevelCamera();
        var camera = InterfaceCamera();
        // The clip runs from x -100 to 0 and so leaves only the left half of the red sprite; at x
        // 10 the green one behind it shows.
        PlaceSprite(new Sprite(null, 40, 40) { Tint = Color.Red, Clip = new Rect(-100, -100, 100, 200) }, z: 1);
        PlaceSprite(new Sprite(null, 80, 80) { Tint = Color.Green }, z: 2);
        // This covers the level but belongs to the level's camera, so the interface is drawn over
        // it, and it is seen only beyond the sprites, at x 60.
        level.Overlay.Fill(new Rect(0, 0, Screen.Width, Screen.Height), Color.Blue);
        // Measured from the top of the screen, 45 percent stops short of the middle, where the
        // other points lie, but covers the one at y 15.
        Overlay.Top.Fill(new Rect(0, 0, Screen.Width, Screen.Height * 0.45f), Color.White);

        Assert.Equal(Color.Red, PixelAt(camera, new Vector3(-10, 0, 0)));
        Assert.Equal(Color.Green, PixelAt(camera, new Vector3(10, 0, 0)));
        Assert.Equal(Color.Blue, PixelAt(camera, new Vector3(60, 0, 0)));
        Assert.Equal(Color.White, PixelAt(camera, new Vector3(-10, 15, 0)));

        // A step empties the overlays, so the red sprite comes out again at the point that was
        // white.
        run.Step();
        Assert.Equal(Color.Red, PixelAt(camera, new Vector3(-10, 15, 0)));
    }

    [Fact]
    public void The_edge_blur_smooths_the_steps_of_slanted_edges_only_and_within_the_colours_around_them()
    {
        Place(new MeshRenderer(Ground) { CastsShadow = false });
        var camera = Place(new Camera { FieldOfView = 48.5f, Layers = LayerMask.All.Without(Layers.Gui) }, new Vector3(0, 12, -30));
        // The camera looks level and straight ahead, so the front of the unturned crate has only
        // upright and level edges in the picture, while the turned one supplies the slanted ones.
        camera.Owner.LookAt(new Vector3(0, 12, 0));
        Place(new MeshRenderer(Crate) { CastsShadow = false }, new Vector3(-6, 0, 0)).Material.Color = Color.White;
        var turned = Place(new MeshRenderer(Crate) { CastsShadow = false }, new Vector3(6, 0, 0));
        turned.Owner.TurnAround(Vector3.UnitY, 25);
        turned.Material.Color = Color.Red;

        var quality = shared.Studio.Renderer.Quality;
        PixelTexture sharp, smooth;
        try
        {
            // Both pictures use the same quality except for the blur, so any difference between
            // them comes from it.
            shared.Studio.Renderer.Quality = Quality.Fair with { BlursEdges = false };
            sharp = Picture();
            shared.Studio.Renderer.Quality = Quality.Fair;
            smooth = Picture();
        }
        finally
        {
            shared.Studio.Renderer.Quality = quality;
        }

        // Four bytes to a pixel, row by row: in a picture 640 wide, channel 1 of the pixel at 3, 2
        // is byte (2 * 640 + 3) * 4 + 1 = 5133.
        int Channel(PixelTexture picture, int x, int y, int channel) => picture.Bytes[(y * picture.Width + x) * 4 + channel];
        int flat = 0, smoothed = 0;
        // A margin of two pixels keeps the five by five surroundings inside the picture.
        for (var y = 2; y < Window.Height - 2; y++)
        {
            for (var x = 2; x < Window.Width - 2; x++)
            {
                var changed = false;
                var uniform = true;
                for (var channel = 0; channel < 3; channel++)
                {
                    // Starting the wrong way round lets the first neighbour set both bounds.
                    var (least, most) = (255, 0);
                    for (var dy = -2; dy <= 2; dy++)
                    {
                        for (var dx = -2; dx <= 2; dx++)
                        {
                            var around = Channel(sharp, x + dx, y + dy, channel);
                            (least, most) = (Math.Min(least, around), Math.Max(most, around));
                            // Only the eight nearest neighbours decide whether a pixel is flat,
                            // while the bounds take in the wider square; it stays uniform only if
                            // all three channels agree.
                            uniform &= Math.Max(Math.Abs(dx), Math.Abs(dy)) > 1 || around == Channel(sharp, x, y, channel);
                        }
                    }

                    var value = Channel(smooth, x, y, channel);
                    // One level of play on either side allows for rounding.
                    Assert.InRange(value, least - 1, most + 1);
                    changed |= value != Channel(sharp, x, y, channel);
                }

                flat += uniform ? 1 : 0;
                smoothed += changed ? 1 : 0;
                Assert.False(uniform && changed, $"The flat colour at {x}, {y} was blurred.");
            }
        }

        // Without these two counts the checks above could pass on a picture with no flat areas, or
        // with no blur at all.
        Assert.True(flat > Window.Width * Window.Height / 2);
        Assert.True(smoothed > 100);
        for (var along = -2f; along <= 2; along += 0.5f)
        {
            // Nine points along the upper front edge of the unturned crate, from x -8 to -4. The
            // edge is level, so the three rows on either side of it must be untouched.
            var edge = camera.WorldToViewport(new Vector3(-6 + along, 10, -3));
            var (x, y) = ((int)(edge.X * Window.Width), (int)(edge.Y * Window.Height));
            for (var dy = -3; dy <= 3; dy++)
                Assert.Equal(sharp[x, y + dy], smooth[x, y + dy]);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interface_that_clears_nothing_hides_far_models_behind_near_ones_but_not_behind_the_last_frame(bool swapped)
    {
        LevelCamera();
        var camera = InterfaceCamera();
        // Solids are drawn in the order of their meshes, so one of the two cases draws the far panel last.
        Mesh[] panels = [Panel(), Panel()];
        var green = PlacePanel(panels[swapped ? 1 : 0], Color.Green, z: 1);
        PlacePanel(panels[swapped ? 0 : 1], Color.Red, z: 4);
        var middle = new Vector3(0, 20, 0);
        var quality = shared.Studio.Renderer.Quality;
        // Set explicitly, so that the result does not depend on the quality the shared renderer
        // happens to have.
        shared.Studio.Renderer.Quality = Quality.Fair;
        try
        {
            Assert.Equal(Color.Green, PixelAt(camera, middle));
            // Green moves from z 1 to behind red at z 4. If the depths of the last picture
            // remained, green's old place would still hide red.
            green.Position = new Vector3(0, 0, 8);
            Assert.Equal(Color.Red, PixelAt(camera, middle));
        }
        finally
        {
            shared.Studio.Renderer.Quality = quality;
        }

        static Mesh Panel() => new MeshBuilder().Paint(Color.White).Block((0, 0, 0), (60, 60, 2)).Build();
    }

    [Theory]
    [InlineData(360)]
    [InlineData(1440)]
    public void A_vector_picture_is_upright_and_as_sharp_as_the_window(int height)
    {
        InterfaceCamera();
        // Skia counts y downwards, so the rectangle from 0 to 1 is the upper half of the picture.
        var topHalf = new VectorTexture(
            2, 2, canvas => canvas.DrawRect(0, 0, 2, 1, new SKPaint { Color = SKColors.White, IsAntialias = true }));
        PlaceSprite(new Sprite(topHalf, 100, 100), z: 0);

        var picture = shared.Studio.Renderer.Snapshot(new WindowSize(height * 16 / 9, height));

        // The sprite's middle falls between these two rows, and rows count upwards here. Pure
        // white directly above pure black leaves no room for a grey row, which a picture scaled up
        // from fewer pixels would show.
        Assert.Equal(Color.White, picture[picture.Width / 2, height / 2]);
        Assert.Equal(Color.Black, picture[picture.Width / 2, height / 2 - 1]);
    }

    /// <summary>
    /// The largest 16 to 9 area is centred: 1080 high allows 1920 of 2560 across, leaving 320 on
    /// each side, and 800 wide allows 450 of 600, leaving 75 above and below.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(800, 600, 0, 75, 800, 450)]
    public void A_window_of_another_shape_gets_bars(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new PixelArea(x, y, width, height), PixelArea.Fit(windowWidth, windowHeight, 16f / 9));

    /// <summary>
    /// The object is spawned first and gets its component afterwards, standing at the origin if no
    /// position is given.
    /// </summary>
    private static T Place<T>(T component, Vector3 position = default) where T : Component =>
        new SceneObject(typeof(T).Name) { Position = position }.Spawn().Add(component);

    /// <summary>
    /// The interface layer hides the panel from the level's camera, and unlit shading lets its
    /// colour reach the picture unchanged.
    /// </summary>
    private static SceneObject PlacePanel(Mesh mesh, Color color, float z)
    {
        var panel = Place(new MeshRenderer(mesh), new Vector3(0, 0, z));
        panel.Owner.Layer = Layers.Gui;
        (panel.Material.Shading, panel.Material.Color) = (Shading.Unlit, color);
        return panel.Owner;
    }

    private static void PlaceSprite(Sprite sprite, float z) => Place(sprite, new Vector3(0, 0, z)).Owner.Layer = Layers.Gui;

    /// <summary>
    /// Also lays the ground, which therefore counts in the triangles and draw calls of each test
    /// that asks for this camera.
    /// </summary>
    private static Camera LevelCamera()
    {
        Place(new MeshRenderer(Ground) { CastsShadow = false });
        var camera = Place(
            new Camera { FieldOfView = 48.5f, Layers = LayerMask.All.Without(Layers.Gui) }, new Vector3(0, 45, -50));
        camera.Owner.LookAt(Vector3.Zero);
        return camera;
    }

    /// <summary>
    /// Comes after the level's camera by its order and clears nothing, so what that one drew stays
    /// visible around the sprites and panels.
    /// </summary>
    private static Camera InterfaceCamera() => Place(
        new Camera { IsOrthographic = true, Order = 1, Clear = CameraClear.Nothing, Layers = LayerMask.Of(Layers.Gui) },
        new Vector3(0, 0, -10));

    private PixelTexture Picture() => shared.Studio.Renderer.Snapshot(Window);

    /// <summary>
    /// Takes a whole new picture at each call, so it shows changes made since the last one. The
    /// point must be in the camera's view, or the pixel would lie outside the picture.
    /// </summary>
    private Color PixelAt(Camera camera, Vector3 point)
    {
        var place = camera.WorldToViewport(point);
        return Picture()[(int)(place.X * Window.Width), (int)(place.Y * Window.Height)];
    }

    /// <summary>
    /// Created once for the whole class, unlike the GameRun, so whatever a test leaves set in the
    /// renderer carries over to the next.
    /// </summary>
    public sealed class SharedStudio : IDisposable
    {
        public Studio Studio { get; } = new();

        public void Dispose() => Studio.Dispose();
    }
}
