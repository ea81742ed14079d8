/*
 * Assembles the world map screen under one group and returns the logic that runs it. AddTo creates
 * the MapScreenLogic first, because the methods it then calls store their labels and groups on it
 * and use its methods as button handlers. The pages are refitted when FitToScreen reports a width,
 * while the panels keep fixed sizes and hang from the screen's edges or centre. SideWidth ties the
 * parts together: relief, pager and side panels use it to share the screen.
 */
namespace Fireteam.Content;

/// <summary>The world map: four pages that slide, the name of the operation, and the panels of the selected level.</summary>
internal static partial class WorldMap
{
    private const float Depth = 200;
    /// <summary>
    /// The panel and info depths are relative to the map's group. The info window has the smaller
    /// one so that it lies nearer than the panels, which its dimmer has to cover.
    /// </summary>
    private const float PanelDepth = 140;
    private const float InfoDepth = 120;

    /// <summary>What the side panel takes from the right of the screen.</summary>
    private const float SideWidth = 96;

    public static MapScreenLogic AddTo(SceneObject scene, TopBarLogic topBar, SceneObject camera)
    {
        SceneObject map = scene.Group("MapScreen", z: Depth);
        MapScreenLogic logic = map.Add(new MapScreenLogic
        {
            topBar = topBar.Owner,
            camera3D = camera,
            LevelUnlockParticle = Effects.UiCelebration,
            ZombieUnlockParticle = Effects.UiZombieCelebration,
            ZombieSmokeParticle = Effects.ZombieMissionGlow,
            levelOpenSound = map.AddChild("LevelOpenSound").Add(new AudioSource { Clip = Sounds.Unlock, PlaysOnCreate = false }),
            zombieOpenSound = map.AddChild("ZombieOpenSound")
                .Add(new AudioSource { Clip = Sounds.ZombieUnlock, PlaysOnCreate = false }),
            activeParticle = AddMarker(map),
        });

        AddPages(map, logic);
        AddPager(map, logic);
        AddCornerButtons(map, logic);
        AddCampaignSide(map, logic);
        AddZombieSide(map, logic);
        AddInfoWindow(map, logic);
        return logic;
    }

    /// <summary>What moves to the selected level's pin. It waits out of sight.</summary>
    private static SceneObject AddMarker(SceneObject map)
    {
        SceneObject marker = map.Group("Marker", y: 1000);
        marker.AddChild(Effects.UiBeacon.Build());
        marker.Picture("Sight", MenuArt.Sight, 0, 0.4f, 34);
        return marker;
    }

    private static void AddPages(SceneObject map, MapScreenLogic logic)
    {
        SceneObject pages = logic.mapSlide = map.Group("MapSlide", z: MapSlider.PageDepth);
        pages.Add(new MapSlider { slideGroup = pages, mapScreenLogic = logic });
        foreach ((int index, MapPage plan) in MapPage.All.Index())
        {
            SceneObject corner = pages.Group($"World{index + 1}").Group("LeftEdge", -MapSlider.PageWidth / 2);
            // The first page also holds level 0, so it has one level more than LevelsPerOperation
            // and later pages start one higher than a plain multiple. With 10 levels per operation
            // the pages would start at 0, 11, 21 and 31. The number of stops in each plan has to
            // agree, or level numbers would overlap or leave gaps.
            int firstLevel = index == 0 ? 0 : index * MenuProperties.LevelsPerOperation + 1;
            SceneObject[] icons = [.. plan.Stops.Select((_, i) => LevelIcon.AddTo(corner, firstLevel + i, map))];
            // The relief depends on the screen's width, so it is rebuilt on a refit and the old
            // one, found by its name, is destroyed first; on the first run there is none. The
            // icons are made once, outside the callback, and merely moved. Zip pairs them with the
            // stops by order and stops at the shorter list, so both need the same order and
            // length.
            corner.Add(new FitToScreen(width =>
            {
                MapRelief relief = MapRelief.Of(plan, width, width - SideWidth);
                corner.Child("Relief")?.Destroy();
                corner.Group("Relief", z: MapRelief.Setback).Add(new MeshRenderer(relief.Mesh, Material.Unlit));
                foreach ((SceneObject icon, Vector2 place) in icons.Zip(relief.Stops))
                    icon.LocalPosition = new Vector3(place, 0);
            }));
        }
    }

    private static void AddPager(SceneObject map, MapScreenLogic logic)
    {
        SceneObject layer = map.Group("Pager", z: PanelDepth);
        layer.Picture("Sill", null, 0, -106, Kit.FullWidth, 16, KitColors.Panel).Behind();
        // Half the side panel's width to the left is the centre of the space that the panel leaves
        // free.
        SceneObject pager = layer.Group("Middle", -SideWidth / 2, -85).Panel("Plate", 0, 0, 150, 20);
        logic.worldName = pager.Text("WorldName", TextStyle.Heading with { Size = 8 }, 0, 2.8f, width: 104);
        pager.IconButton("PreviousPage", -64, 0, 15, Icons.Left, logic.PreviousPage);
        pager.IconButton("NextPage", 64, 0, 15, Icons.Right, logic.NextPage);
        logic.pageIndicator = new SceneObject[MapSlider.WORLD_COUNT];
        for (int page = 0; page < MapSlider.WORLD_COUNT; page++)
        {
            // Centres four dots, at -18, -6, 6 and 18. The 1.5 is half of one less than the page
            // count, so it has to change along with WORLD_COUNT.
            float x = 12 * (page - 1.5f);
            pager.Picture("Slot", null, x, -5.5f, 10, 1.8f, KitColors.Line);
            // The slot stays as a backing, and the logic is given the dot above it to switch.
            logic.pageIndicator[page] = pager.Picture("Dot", null, x, -5.5f, 10, 1.8f, KitColors.Accent).Owner;
        }
    }

    private static void AddCornerButtons(SceneObject map, MapScreenLogic logic)
    {
        SceneObject corner = map.Edge("Corner", -1, 0);
        corner.LocalPosition = Vector3.Forward * PanelDepth;
        corner.IconButton("Achievements", 14, 62, 20, Icons.Trophy, logic.OpenAchievements);

        // The offer takes its group out of sight at once, since there is nothing to show a video with.
        var offer = new RewardVideoButtonLogic();
        (Button button, offer.textObject) =
            corner.Group("RewardVideo").TextButton("Watch", 58, 62, 60, 20, offer.ShowRewardVideoPopup);
        // The offer is created before its button, which needs its method as handler, and joins the
        // button's object once textObject is set.
        button.Owner.Add(offer);
    }

    private static void AddInfoWindow(SceneObject map, MapScreenLogic logic)
    {
        SceneObject window = logic.infoWindow = map.Group("InfoWindow", z: InfoDepth);

        // Twice the screen's size, since the window grows from half of its own.
        logic.blackBackgroundForInfoWindow = window.Group(ScreenParts.Dimmer).With(new Button
        {
            Size = 2 * new Vector2(Kit.FullWidth, Kit.FullHeight),
            Tint = Color.Black.WithAlpha(0.7f),
            Clicked = logic.ClickBackround,
        });
        SceneObject panel = window.Panel("Briefing", 0, -10, 200, 116);
        panel.Text("Heading", TextStyle.Heading with { Size = 6.5f }, 0, 47, width: 150)
            .Localized("MAP_BRIEFING", inCapitals: true);
        logic.missionObjectiveText = panel.Text("Title", TextStyle.Title, 0, 33, width: 176);
        panel.Rule(0, 22, 176);
        logic.missionDescriptionText = panel.Text("Text", TextStyle.Body, 0, -5, 172, 46);
        // Uses the same handler as a press on the dimmer, so both ways out of the window behave
        // alike.
        panel.TextButton("CloseInfo", 0, -43, 60, 18, logic.ClickBackround, ButtonLook.Primary).Caption.Localized("OK");
    }
}
