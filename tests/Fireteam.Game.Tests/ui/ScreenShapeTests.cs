/*
 * Checks that a screen reshaped while it runs ends up like one that started in that shape, and
 * that HUD clicks and gunship steering still work afterwards. The layout test calls LayoutOf twice
 * per case, and each call plays its own GameRun: Open brings the screen up, a reshape or a plain
 * step follows, and then the visible interface is recorded as named rectangles. Equal names and
 * nearly equal rectangles mean the reshape left nothing behind. The other two tests drive a level
 * directly, always from wide to narrow.
 */
namespace Fireteam.Game.Tests;

/// <summary>The window is given a new shape while the game runs.</summary>
public sealed class ScreenShapeTests
{
    /// <summary>
    /// Width over height, about 1.33 and 1.78. The f keeps the division from being done in
    /// integers, where 4 / 3 would be 1.
    /// </summary>
    private const float Narrow = 4f / 3, Wide = 16f / 9;

    private const string Camp = """
        size: 400 400
        arrival: {on-foot: 200 200}
        things:
          - barracks: 360 360
        """;

    /// <summary>Each is reshaped once it is up; the last two only open after the reshape.</summary>
    private static readonly string[] Screens =
        ["title", "world map", "level", "map menu", "store", "world map, after the title", "store, after the level"];

    /// <summary>
    /// Gives two rows per screen, one for each direction, so the seven screens make fourteen cases.
    /// </summary>
    public static TheoryData<string, float, float> Reshapes()
    {
        var reshapes = new TheoryData<string, float, float>();
        foreach (string screen in Screens)
        {
            reshapes.Add(screen, Wide, Narrow);
            reshapes.Add(screen, Narrow, Wide);
        }

        return reshapes;
    }

    /// <summary>Everything in view on the interface, and the HUD's dead zones, in pixels of the logical screen.</summary>
    [Theory]
    [MemberData(nameof(Reshapes))]
    public void AScreenThatTakesANewShapeIsLaidOutAsOneThatStartedInIt(string screen, float from, float to)
    {
        // LayoutOf disposes its run before it returns, so the two games are played one after the
        // other and never side by side.
        var started = LayoutOf(screen, to, reshapedTo: null);
        var reshaped = LayoutOf(screen, from, reshapedTo: to);

        // The names are compared first, in sorted order, so a part that only one run shows fails
        // here and the lookup below cannot miss a key.
        Assert.Equal(started.Keys.Order(), reshaped.Keys.Order());
        foreach (var (name, area) in started)
        {
            var (a, b) = (area, reshaped[name]);
            Assert.True(Vector2.Distance(a.Min, b.Min) < 0.5f && Vector2.Distance(a.Max, b.Max) < 0.5f,
                $"{name} is at {b}, not {a}");
        }
    }

    [Fact]
    public void AfterANewShapeAClickOnAHudButtonStillNeverOrdersTheSquad()
    {
        using var run = new GameRun(new RunOptions { Aspect = Wide });
        run.OpenLevel("Level3", Camp).WaitForPlay().Wait(1);
        run.Reshape(Narrow);
        run.Wait(0.5f);
        // Taken once, before any click, and compared exactly, so a move set off by an earlier
        // button still shows after a later one.
        var before = SquadPlaces();

        foreach (string name in (string[])["HqButton", "MapButton", "GrenadeButton", "AirStrikeButton"])
        {
            var button = Scene.FindNamed(name)!;
            var bounds = button.Require<Collider>().Bounds;
            var camera = button.Require<Button>().RenderCamera!;
            var (low, high) = (camera.WorldToScreen(bounds.Min).XY, camera.WorldToScreen(bounds.Max).XY);
            // The larger x and y of the two projected corners, less 3 pixels, is a point just
            // inside one corner of the button. It tries the dead zone near its edge, where a zone
            // left from the old shape would miss first.
            run.Click(Vector2.Max(low, high) - new Vector2(3));
            run.Wait(0.7f);
            // Closes whatever the click has opened, so that the next button can be reached. A
            // button that leaves the HUD as it was skips the loop.
            while (InGameButtonsNew.Find()!.GetCurrentState() != InGameButtonsNew.InGameButtonState.ButtonsOnly)
            {
                run.Press(Key.Escape);
                run.Wait(0.7f);
            }

            Assert.True(before.SequenceEqual(SquadPlaces()), $"{name} moved the squad");
        }

        static Vector3[] SquadPlaces() => [.. Scene.FindAll(Tags.Soldier).Select(soldier => soldier.Position.Flat)];
    }

    [Fact]
    public void AGunshipHeldBelowTheMiddleOfANewlyNarrowScreenBacksAwayWithoutTurning()
    {
        using var run = new GameRun(new RunOptions { Aspect = Wide });
        run.OpenLevel("Level20", "size: 300 400\narrival: {gunship: 150 200}\nextraction: 150 380").WaitForPlay();
        run.Reshape(Narrow);
        var gunship = Scene.FindComponent<SoldierHelicopter>()!.Owner;
        var heading = gunship.Forward.Flat;

        // Screen.Width is read after the reshape, so the pointer is on the centre column of the
        // new shape, where holding the button gives no reason to turn.
        run.MoveMouse(new Vector2(Screen.Width / 2f, Screen.Height * 0.1f));
        run.Step();
        run.Hold(Key.MouseLeft);
        run.Wait(1);
        run.Release(Key.MouseLeft);

        Assert.True(Vector3.Distance(heading, gunship.Forward.Flat) < 0.01f, $"It turned to {gunship.Forward.Flat}");
    }

    /// <summary>Opens a screen at one shape, and after a while reshapes it, or lets the same frame go by.</summary>
    private static Dictionary<string, Rect> LayoutOf(string screen, float aspect, float? reshapedTo)
    {
        using var run = new GameRun(new RunOptions { Aspect = aspect });
        Open(run, screen);
        if (reshapedTo is { } shape)
            run.Reshape(shape);
        else
            run.Step();
        run.Wait(1);
        // The pattern matches only the two names that hold the separator: "store, after the level"
        // gives "store" and a click on HqButton, "world map, after the title" a click on Play.
        if (screen.Split(", after the ") is [var next, _])
        {
            run.Click(next == "store" ? "HqButton" : "Play");
            run.Wait(2);
        }

        // Under a menu that pauses the game, a marker's arrow keeps clear of the HUD's panels as they were when it last moved.
        bool isInLevel = screen is "level" or "map menu" or "store" or "store, after the level";
        bool isPaused = isInLevel && screen != "level";
        var layout = new Dictionary<string, Rect>();
        // Several cameras may draw the Gui layer; the one with the highest Order projects all the
        // bounds, so both runs measure alike.
        var camera = Camera.All.Where(camera => camera.Layers.Has(Layers.Gui)).MaxBy(camera => camera.Order)!;
        foreach (var renderer in Scene.FindComponents<Renderer>().Where(renderer => renderer.Owner.Layer == Layers.Gui))
        {
            if (!renderer.IsVisible || (isPaused && renderer.Owner.Has<MapMarkerController>()))
                continue;

            var (low, high) = (camera.WorldToScreen(renderer.Bounds.Min).XY, camera.WorldToScreen(renderer.Bounds.Max).XY);
            // Siblings may share a path, so a second "A/B" is stored as "A/B #2" and a third as
            // "A/B #3". The numbers follow the order in which the renderers are found, which must
            // be the same in both runs.
            string name = PathOf(renderer.Owner), unique = name;
            for (int i = 2; layout.ContainsKey(unique); i++)
                unique = $"{name} #{i}";
            layout[unique] = Rect.Between(low, high);
        }

        if (isInLevel)
        {
            // The dead zones are rectangles in the settings and have no renderer, so they are
            // added by hand under names of their own.
            layout["map button's dead zone"] = GameSettings.mapButtonZone;
            layout["HQ button's dead zone"] = GameSettings.hqButtonZone;
            layout["weapons' dead zone"] = GameSettings.specialWeaponsZone;
        }

        return layout;
    }

    /// <summary>
    /// Builds the path from the root down, which keeps children of the same name under different
    /// parents apart.
    /// </summary>
    private static string PathOf(SceneObject item) => item.Parent is { } parent ? $"{PathOf(parent)}/{item.Name}" : item.Name;

    private static void Open(GameRun run, string screen)
    {
        switch (screen)
        {
            case "title" or "world map, after the title":
                // The world map that opens after the title also starts here, as LayoutOf presses
                // Play only after the reshape.
                run.Open(Scene.NameAt(0)).WaitUntil(() => Scene.FindNamed("Play") is not null);
                run.Wait(3);
                break;
            case "world map":
                MainScreenLogic.StartGame();
                (MenuProperties.campaignProgress, MenuProperties.nextLevel) = (3, 3);
                run.Open(GameSettings.mainMenuSceneName).Wait(2);
                break;
            default:
                run.OpenLevel("Level3", Camp).WaitForPlay().Wait(1);
                if (screen != "level")
                    run.Click(screen == "store" ? "HqButton" : "MapButton");
                run.Wait(2);
                break;
        }
    }
}
