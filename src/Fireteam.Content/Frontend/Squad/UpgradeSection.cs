/*
 * Builds the squad's upgrade page: a sheet with the buy panel, the description, a level gauge, a
 * scrolling list and a model for each upgrade track. Template sets it up round one UpgradeLogic,
 * whose fields collect the objects that the helpers make, so the logic has to exist before the buy
 * panel. AddGauge runs once; the loop over the tracks then hangs models on itemInfo and entries on
 * scrollList. Both sizes of gauge share AddBar and AddDividers, and Place fits the meshes.
 */
namespace Fireteam.Content;

/// <summary>The shop that sells upgrades.</summary>
internal static class UpgradeSection
{
    private const float Middle = -26;
    private const float Parked = 1200;
    private const float Step = 15;

    private static Template TargetCorner => field ??= new("GunTarget", corner =>
    {
        corner.Layer = Layers.Gui;
        corner.Add(new Sprite(MenuArt.Corner, 6, 6) { Pivot = new Vector2(0, 1) });
    });

    public static Template Template => field ??= new("UpgradeSelection", root =>
    {
        UpgradesSelectionUpdater updater = root.Add<UpgradesSelectionUpdater>();
        SceneObject sheet = SectionParts.Sheet(root, "SQUAD_UPGRADES", updater.ForwardButton);
        UpgradeLogic logic = updater.upgradeLogic = root.Group("Logic").Add<UpgradeLogic>();
        (logic.buySectionGO, logic.PriceInfo) = SectionParts.BuyPanel(sheet, logic, out logic.UpgradeToLevel);
        logic.UpgradedToFull = SectionParts.DoneSign(logic.buySectionGO, "UpgradedToFull", out Label full);
        full.Localized("UPGRADE_FULL", inCapitals: true);

        SceneObject text = sheet.Panel("Description", Middle, -33, 144, 34);
        logic.itemName = text.Text("Name", TextStyle.Heading with { Size = 9 }, -66, 9, 132, anchor: TextAnchor.MiddleLeft);
        logic.itemDesc = text.Text("Text", TextStyle.Body with { Size = 6 }, -66, 2.5f, 132, 17, TextAnchor.UpperLeft);
        logic.rings = sheet.Group("Rings", -200);
        logic.rings.Picture("Glow", KitArt.Spot, Middle, 20, 170, 90, KitColors.Accent.WithAlpha(0.22f))
            .Behind(SectionParts.BackdropDepth - 2);

        AddGauge(sheet, logic);
        logic.itemInfo = sheet.Group("ItemInfo", Middle, 19, SectionParts.ModelDepth);
        logic.scrollList = SectionParts.List(sheet);
        // Needs itemInfo and scrollList from the lines above. A new track also needs a name in
        // UpgradeLogic.typeImage and a mesh from GearModels.
        foreach (PlayerUpgrades.Type track in PlayerUpgrades.Tracks)
        {
            AddModel(logic.itemInfo, track);
            AddEntry(logic, track);
        }
    });

    /// <summary>Five cells, lit up to the level owned, with a ghost of the next one on top.</summary>
    private static void AddGauge(SceneObject sheet, UpgradeLogic logic)
    {
        const float width = 14, floor = -45, height = Step * PlayerUpgrades.VALUE_COUNT;
        SceneObject gauge = logic.progressBarGO = sheet.Panel("ProgressBars", -116, 0, 24, 100);
        Color ghost = Color.Lerp(KitColors.Shade, KitColors.Accent, 0.3f);
        gauge.Picture("Well", null, 0, floor + height / 2, width, height, KitColors.Shade);
        gauge.Picture("FirstGhost", null, 0, floor + Step / 2, width, Step, ghost);
        // Starts one cell above barNow, so at equal lengths it shows one cell past the lit part.
        // It can't reach the lowest cell, which FirstGhost fills instead.
        logic.barNext = AddBar(gauge, "BarNext", 0, floor + Step, width, height, ghost);
        logic.barNow = AddBar(gauge, "BarNow", 0, floor, width, height, KitColors.Accent);
        AddDividers(gauge, 0, floor, width, Step, KitColors.Panel);
        // Covers the cell above the well, where barNext ends at full length: 30 to 45 with five
        // cells.
        gauge.Picture("Cap", null, 0, floor + height + Step / 2, width + 1, Step + 0.4f, KitColors.Panel);
        gauge.Picture("Chevrons", Icons.Chevrons, 0, floor + height + 9, 12, tint: KitColors.Accent);
    }

    private static void AddEntry(UpgradeLogic logic, PlayerUpgrades.Type track)
    {
        const float x = 12.3f, width = 3, floor = -12, step = 5, height = step * PlayerUpgrades.VALUE_COUNT;
        var button = new UpgradeItemButton { itemId = track, logic = logic };
        SceneObject entry = SectionParts.Entry(logic.scrollList, $"{track}", button, button.Click);
        entry.LocalScale = Vector3.One;
        entry.Picture("Well", null, x, floor + height / 2, width, height, KitColors.Shade);
        AddBar(entry, "BarCurrent", x, floor, width, height, KitColors.Accent);
        AddDividers(entry, x, floor, width, step, KitColors.Raised);
        Place(entry.Group("Part", -2.5f, 0.5f, -16), GearModels.PartOf(track), 21, new Vector3(-14, 24, 14));
    }

    /// <summary>
    /// Here floor is the bar's own origin, while the wells are placed by their middle, so don't add
    /// half the height.
    /// </summary>
    private static ProgressBarSize AddBar(SceneObject parent, string name, float x, float floor, float width, float height,
        Color colour)
    {
        // The bar measures itself by its collider, which must not take the clicks of what it lies on.
        SceneObject bar = parent.Picture(name, null, x, floor, width, height, colour).Owner;
        bar.Add(new BoxCollider { Size = new Vector3(width, height, 0.1f), Center = Vector3.Forward * 20 });
        return bar.Add(new ProgressBarSize { sizeY = height });
    }

    /// <summary>
    /// Draws lines between cells and none at the ends: five cells get four, at -30, -15, 0 and 15
    /// in the large gauge.
    /// </summary>
    private static void AddDividers(SceneObject parent, float x, float floor, float width, float step, Color colour)
    {
        for (int level = 1; level < PlayerUpgrades.VALUE_COUNT; level++)
            parent.Picture("Divider", null, x, floor + level * step, width + 0.2f, step / 9, colour);
    }

    private static void AddModel(SceneObject shelf, PlayerUpgrades.Type track)
    {
        // Barrel alone starts in view; the other models are built too, but wait 1200 units up.
        SceneObject model = shelf.Group(UpgradeLogic.typeImage[track], 0, track == PlayerUpgrades.Type.Barrel ? 0 : Parked);
        Mesh part = GearModels.PartOf(track);
        if (!GearModels.IsOnRifle(track))
        {
            Place(model, part, 58, new Vector3(-10, 24, 0));
            return;
        }

        SceneObject rifle = Place(model, GearModels.RifleWith(track), 132, new Vector3(-10, 12, 0));
        // Finds the part on the turned rifle: scale, then rotation, then LocalPosition, which the
        // pose leaves out and the centre adds below. PartOf and RifleWith have to share model
        // coordinates, or the frame misses the part.
        Matrix4x4 pose = Matrix4x4.CreateScale(rifle.LocalScale) * Matrix4x4.CreateFromQuaternion(rifle.LocalRotation);
        Bounds framed = part.Bounds.Transformed(pose);
        Vector3 centre = framed.Center + rifle.LocalPosition;
        model.Group("Target", centre.X, centre.Y, -30)
            .Add(new UpgradeGunTarget { GunTarget = TargetCorner, width = framed.Size.X + 7, height = framed.Size.Y + 7 });
    }

    /// <summary>Shows a mesh round the holder's origin, with its longest side that long.</summary>
    private static SceneObject Place(SceneObject holder, Mesh mesh, float size, Vector3 angles)
    {
        SceneObject shown = holder.Group("Model").With(new MeshRenderer(mesh));
        // Depth doesn't count, and the sides are measured before turning: a mesh 4 wide and 2 high
        // at size 58 gets scale 14.5 and becomes 58 by 29.
        float scale = size / MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y);
        (shown.LocalAngles, shown.LocalScale) = (angles, new Vector3(scale));
        // Brings the mesh's centre to the holder's origin. It reads the rotation, so the angles
        // have to be set first.
        shown.LocalPosition = -shown.LocalRotation.Turn(mesh.Bounds.Center * scale);
        return shown;
    }
}
