/*
 * Turns a finished Landscape into scene objects in two independent steps: AddGround builds what
 * the rules work with, and AddLooks builds what is seen. AddLooks cuts the ground into square
 * blocks, draws the marks of all patches into one mesh builder per block, then meshes the blocks
 * in parallel, each thread with a GroundMesher of its own. The finished blocks join the scene
 * afterwards on the calling thread, followed by the land and sea beyond the four sides.
 */
namespace Fireteam.Content;

/// <summary>The scene objects that carry a landscape: its collider, paths, water and light, and its meshes.</summary>
public static class LandscapeObjects
{
    /// <summary>The name of the one trigger that holds all of a level's water.</summary>
    public const string WaterName = "Water";

    /// <summary>
    /// Small enough that little is drawn beyond the view, large enough that a view takes about fifty draw calls.
    /// </summary>
    private const float BlockSize = 14 * GroundGrid.Cell;

    private static readonly Material Windblown = new("scenery") { Sway = 0.016f };

    /// <summary>Adds all that the rules can notice.</summary>
    public static void AddGround(Landscape land, bool isNight, SceneObject root, Lighting? light = null)
    {
        var area = land.Grid.Area;
        var ground = root.AddChild("LevelGround", area.Center.AtHeight(0));
        (ground.Tag, ground.Layer) = (Tags.Terrain, Layers.Ground);
        // Footing rather than Height, so that decks carry things as the soil does.
        ground.Add(new GroundCollider(new HeightField(area, GroundGrid.Cell, land.Footing.At)));
        // Paths are kept to the map itself, from (0, 0) to Size, though the collider runs on over
        // the margin.
        root.AddChild("Paths").Add(new PathGrid
        {
            Area = new Rect(0, 0, land.Size.X, land.Size.Y),
            Ground = LayerMask.Of(Layers.Ground),
            Obstacles = Layers.Obstacles,
            IsForbidden = point => !land.IsWalkable(point.XZ),
        });
        // A light that is passed in wins over isNight.
        root.AddChild("Sun").Add(light ?? (isNight ? Moonlight(land.Theme) : Daylight(land.Theme)));
        if (land.HasWater)
            AddWater(area, root);
    }

    /// <summary>Adds the meshes of the ground, the water and the scenery, merged block by block.</summary>
    public static void AddLooks(Landscape land, SceneryLayout scenery, SceneObject root)
    {
        var area = land.Grid.Area;
        int columns = (int)MathF.Ceiling(area.Width / BlockSize), rows = (int)MathF.Ceiling(area.Height / BlockSize);
        // Blocks are numbered row by row: with 5 columns, column 2 of row 1 is block 7. The clamp
        // puts points on or past the outer edge into the nearest block, where the index would
        // otherwise be out of range.
        int BlockOf(Vector2 point) => Math.Clamp((int)((point.Y - area.Y) / BlockSize), 0, rows - 1) * columns
            + Math.Clamp((int)((point.X - area.X) / BlockSize), 0, columns - 1);

        MeshBuilder[] lowThings = [.. Enumerable.Range(0, columns * rows).Select(seed => new MeshBuilder(seed))];
        var marks = new GroundMarks(land, point => lowThings[BlockOf(point)]);
        // A patch can leave marks in any block, so all are drawn before the parallel loop builds
        // meshes from the same builders.
        foreach (var patch in land.Patches)
            marks.Draw(patch);

        // A piece belongs wholly to the block that holds its position, even where it overhangs the
        // next. A block without pieces gets an empty group.
        var pieces = scenery.Placed.ToLookup(piece => BlockOf(piece.Position.XZ));
        var water = new Material("water", Shading.Water);
        var blocks = new SceneObject[columns * rows];
        Parallel.For(0, blocks.Length, () => new GroundMesher(land), (i, _, mesher) =>
        {
            // Undoes BlockOf: with 5 columns, block 7 gives column 7 % 5 = 2 and row 7 / 5 = 1.
            var blockArea = new Rect(area.X + i % columns * BlockSize, area.Y + i / columns * BlockSize, BlockSize, BlockSize);
            var soil = mesher.Build(blockArea);
            var block = blocks[i] = new SceneObject("Block");
            // Ground casts a shadow only if it rises past 2 and spans more than 3: a level terrace
            // at 5 does not, nor does a bank from -3 to 1.
            Show(block, soil, Material.Lit, castsShadow: soil.Bounds.Max.Y > 2 && soil.Bounds.Size.Y > 3);
            Show(block, land.HasWater ? mesher.BuildWater(blockArea) : null, water, castsShadow: false);
            Show(block, Merge(pieces[i].Where(piece => piece.Piece.IsSmall), lowThings[i].Build()), Windblown, castsShadow: false);
            Show(block, Merge(pieces[i].Where(piece => !piece.Piece.IsSmall)), Windblown, castsShadow: true);
            Show(block, ContactShadows.Build(land, pieces[i]), ContactShadows.Material, castsShadow: false);
            return mesher;
        }, _ => { });

        var holder = root.AddChild("Landscape");
        Array.ForEach(blocks, block => holder.AddChild(block));
        for (int side = 0; side < 4; side++)
        {
            var (far, sea) = Horizon.Beyond(land, side);
            Show(holder, far, Material.Lit, castsShadow: false);
            Show(holder, sea, water, castsShadow: false);
        }

        if (land.HasWater)
            holder.AddChild("Waves").With(new MeshRenderer(new Mesh(), water), new WaterRiver());
    }

    private static Lighting Daylight(Theme theme) =>
        new() { Sun = theme.Sunlight, Sky = theme.Skylight, Zenith = theme.Sky, Horizon = theme.Haze };

    /// <summary>The darker the ground, the more moon it needs to stay readable.</summary>
    private static Lighting Moonlight(Theme theme)
    {
        var night = Lighting.Night();
        float strength = theme.IsSnowy ? 0.85f : theme == Theme.Desert ? 1.15f : 1.4f;
        (night.Sun, night.Sky) =
            (new Color(0.17f, 0.24f, 0.33f).Shaded(strength), new Color(0.22f, 0.3f, 0.56f).Shaded(strength));
        return night;
    }

    /// <summary>One box under the whole level: only those who walk down below the water line are in it.</summary>
    private static void AddWater(Rect area, SceneObject root)
    {
        const float Depth = 12;
        // Half the depth below the water line puts the middle at -6.6, so the box runs from -12.6
        // up to -0.6.
        var water = root.AddChild(WaterName, area.Center.AtHeight(Landscape.WaterLevel - Depth / 2));
        (water.Tag, water.Layer) = (Tags.Water, Layers.Water);
        water.Add(new BoxCollider { IsTrigger = true, Size = area.Size.AtHeight(Depth) });
        water.Add(new ColliderTriggerMovementSpeed { walkAudio = Sounds.Wading });
    }

    private static Mesh Merge(IEnumerable<PlacedPiece> pieces, params Mesh[] inPlace) => new(
    [
        .. inPlace.Select(mesh => new MeshPart(mesh, Matrix4x4.Identity, Color.White)),
        .. pieces.Select(piece => new MeshPart(piece.Model.Mesh, piece.Matrix, piece.Tint)),
    ]);

    private static void Show(SceneObject block, Mesh? mesh, Material material, bool castsShadow)
    {
        // Null and empty meshes are skipped, so a block without water or pieces gets no renderer
        // for them.
        if (mesh is { TriangleCount: > 0 })
            block.Add(new MeshRenderer(mesh, material) { CastsShadow = castsShadow });
    }
}
