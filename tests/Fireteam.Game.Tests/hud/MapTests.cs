/*
 * Tests the map panel and the objective markers over a bare level. The constructor opens the HUD
 * and finds the Map among the features, and the tests then compare world positions with symbols,
 * grid names and arrows. Map symbols are drawn on the top overlay, not as scene objects, so they
 * have to be hidden whenever a popup or the store covers the map; IsDrawing tells whether they
 * are.
 */
namespace Fireteam.Game.Tests;

public sealed class MapTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly InGameButtonsNew hud;
    private readonly Map map;

    public MapTests()
    {
        hud = run.OpenBareHud();
        map = Scene.Find<Map>(Tags.Features)!;
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The map spans 400 units around the origin, so a fraction is 0.5 + position / 400: -100 gives
    /// 0.25 and 150 gives 0.875. Positions outside are held at 0.02 and 0.98, so the symbol stays
    /// on the picture.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f, 0.5f)]
    [InlineData(-100, 150, 0.25f, 0.875f)]
    [InlineData(900, -900, 0.98f, 0.02f)]
    public void TheSquadsSymbolStandsWhereTheSquadIs(float x, float z, float across, float up)
    {
        new SceneObject("Soldier") { Tag = Tags.Soldier, Position = new Vector3(x, 0, z) }.Spawn();
        Click("MapButton");

        var picture = hud.mapMenu!.mapTextureTransform.Bounds;
        var expected = InterfaceCamera.First!.WorldToScreen(picture.Min + picture.Size * new Vector3(across, up, 0));
        var symbol = Assert.Single(Overlay.Top.Shapes.ToArray()).Area.Center;
        // The camera counts y from the bottom and the overlay from the top, hence the flip.
        Assert.Equal(0, Vector2.Distance(new Vector2(expected.X, Screen.Height - expected.Y), symbol), 0.1f);
    }

    /// <summary>
    /// Cells are 100 units wide, lettered from the left and numbered from the top, so -150, -150 is
    /// a : 4. On the line x = 0 the letter is missing, and beyond the map's edge the row is left
    /// out.
    /// </summary>
    [Theory]
    [InlineData(-150, -150, "a : 4")]
    [InlineData(150, 150, "d : 1")]
    [InlineData(0, 50, " : 2")]
    [InlineData(50, 900, "c")]
    public void NamesGridCells(float x, float z, string cell) =>
        Assert.Equal(cell, map.PositionToGridString(new Vector3(x, 0, z)));

    [Fact]
    public void SymbolsHideBehindAPopupAndReturnHoweverItIsClosed()
    {
        Click("MapButton", "IntelPackInfoButton");
        Assert.False(map.IsDrawing);
        Click("Button1");
        Assert.True(map.IsDrawing);

        Click("IntelPackInfoButton");
        run.Press(Key.Escape);
        // Escape closes only the popup: the map stays open and the game paused.
        Assert.True(map.IsDrawing && PauseGame.gamePaused);
    }

    [Fact]
    public void TheStoreOpenedFromThePopupCoversTheMapAndTakesTheBackKey()
    {
        Click("MapButton", "IntelPackButton", "Button1Highlight");
        Assert.NotNull(Scene.FindComponent<RealMoneyMenuNew>());
        Assert.False(map.IsDrawing);

        // Stops as soon as the store is gone, because one more press would go to the map and close
        // it.
        for (int presses = 0; presses < 2 && hud.mapMenu!.isRealMoneyShowing(); presses++)
        {
            run.Press(Key.Escape);
            run.Wait(1.5f);
        }

        Assert.Null(Scene.FindComponent<RealMoneyMenuNew>());
        Assert.True(map.IsDrawing && PauseGame.gamePaused);
    }

    [Fact]
    public void AMarkerPointsFromTheEdgeWaitsOutALostFocusAndGoesWithItsTarget()
    {
        // The follower is disabled so that it does not move the camera; the markers only need its
        // target.
        var follower = Camera.Main!.Owner.Add(new CameraFollowTarget { Enabled = false });
        var focus = follower.target = new SceneObject("Focus").Spawn();
        var target = new SceneObject("Target") { Position = new Vector3(300, 0, 0) }.Spawn();
        // The marker is tied to this child, so it must exist before the marker is spawned.
        var tracker = target.AddChild("ObjectiveMarkerTracker");
        hud.markersParent.Require<MapMarkerSpawner>().SpawnPrimaryMarker(target);
        run.Step(6);

        var marker = Assert.Single(hud.markersParent.Children);
        Renderer arrow = marker.Require<Renderer>(), ring = marker.Child("Rings/Outer")!.Require<Renderer>();
        Assert.Equal((true, false), (arrow.Enabled, ring.Enabled));
        Assert.Equal(96 * Screen.Aspect, marker.Position.X, 0.01f);
        Assert.True(marker.Up.X > 0.95f, "The arrow points right.");

        // The target now stands in view, so the ring takes over from the arrow.
        target.Position = Vector3.Zero;
        run.Wait(2);
        Assert.Equal((false, true, Vector3.One), (arrow.Enabled, ring.Enabled, ring.Owner.LocalScale));

        // Without a focus both are hidden, but the marker itself survives and shows again once the
        // focus is back.
        follower.target = null;
        run.Wait(1);
        Assert.False(arrow.Enabled || ring.Enabled);

        (follower.target, target.Position) = (focus, new Vector3(-300, 0, 0));
        run.Wait(1);
        Assert.Equal((true, false), (arrow.Enabled, ring.Enabled));

        tracker.Destroy();
        run.Step(2);
        Assert.False(marker.Exists());
    }

    private void Click(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            run.Click(button);
            run.Wait(1.1f);
        }
    }
}
