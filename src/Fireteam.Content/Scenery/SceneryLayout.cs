namespace Fireteam.Content;

/// <summary>Where a level's scenery stands: what the designer placed, and then what grows by itself around it.</summary>
public sealed partial class SceneryLayout(Landscape land, bool isNight, int seed)
{
    private const float FreeReach = 16;

    /// <summary>A built piece with a larger radius gets a level plot.</summary>
    private const float LeastPlot = 4;

    /// <summary>
    /// Scenery further than this from walkable ground is never met by a bullet that matters, and gets no collider.
    /// </summary>
    private const float SolidReach = 7;

    private readonly List<PlacedPiece> placed = [];
    private readonly List<(Shape Area, SceneryPiece[] Pieces, int Count)> scatters = [];
    private readonly Random random = new(seed);

    /// <summary>The distance to the nearest ground that is spoken for.</summary>
    private readonly Field free = new(land.Grid, FreeReach);

    /// <summary>The distance to the nearest thing that is built, in which not even grass should stand.</summary>
    private readonly Field unbuilt = new(land.Grid, 3);

    public required string[] ForestTrees { get; init; }

    public required string[] TownBuildings { get; init; }

    public IReadOnlyList<PlacedPiece> Placed => placed;

    /// <summary>Keeps what is strewn out of an area, grass and pebbles aside.</summary>
    public void KeepClear(Shape area) => free.Include(area);

    /// <summary>Places one piece. What is not given is left to chance for natural things, and plain for built ones.</summary>
    public void Put(SceneryPiece piece, Vector2 at, float? yaw = null, float? scale = null, int? look = null)
    {
        var model = piece.Model(land.Theme, isNight, look ?? random.Next(piece.Looks));
        float size = scale ?? (piece.IsNatural ? Roll(0.82f, 1.18f) : 1), shade = Roll(0.93f, 1.06f);
        var made = new PlacedPiece(piece, model, at.AtHeight(0), yaw ?? Roll(0, 360), new Vector3(size))
        {
            Tint = piece.Sways ? new Color(shade * Roll(0.93f, 1.08f), shade, shade) : Color.White.Shaded(shade),
        };
        float height = piece.Floats ? Math.Max(land.Height.At(at), Landscape.WaterLevel)
            : piece is { IsNatural: false, IsSmall: false } && made.Radius > LeastPlot ? land.LevelPlot(made.Footprint)
            : land.Footing.At(at);
        Add(made with { Position = at.AtHeight(height) });
    }

    /// <summary>Lays sections of a wall or a fence from corner to corner, stretched to fit.</summary>
    public void Run(SceneryPiece piece, IReadOnlyList<Vector2> corners)
    {
        float yaw = 0;
        foreach (var (from, to) in corners.Zip(corners.Skip(1)).Where(pair => pair.First != pair.Second))
        {
            int sections = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / piece.RunLength));
            float length = Vector2.Distance(from, to) / sections;
            yaw = (to - from).AtHeight(0).Heading - 90;
            for (int i = 0; i < sections; i++)
            {
                Vector3 a = land.OnGround(Vector2.Lerp(from, to, (float)i / sections)),
                    b = land.OnGround(Vector2.Lerp(from, to, (i + 1f) / sections));
                var model = piece.Model(land.Theme, isNight, random.Next(piece.Looks));
                Add(new PlacedPiece(piece, model, (a + b) / 2, yaw,
                    new(length / piece.RunLength, 1, 1))
                { Gradient = (b.Y - a.Y) / length });
            }
        }

        if (piece.Post is not null && corners[0] != corners[^1])
            Add(new PlacedPiece(piece, piece.PostModel(land.Theme, isNight), land.OnGround(corners[^1]), yaw, Vector3.One));
    }

    /// <summary>Strews pieces over an area once all else is placed, wherever there is room off the roads.</summary>
    public void Scatter(Shape area, SceneryPiece[] pieces, int count) => scatters.Add((area, pieces, count));

    /// <summary>Keeps what is strewn away from a thing with rules, and seats it on the ground if it is a building.</summary>
    public void MakeRoomFor(SceneObject thing)
    {
        const float Elbow = 3;
        if (thing.Layer == Layers.Volumes && thing.GetInTree<Renderer>() is null)
            return;

        KeepClear(new OvalShape(thing.Position.XZ, new Vector2(Elbow)));
        foreach (var box in thing.GetAllInTree<BoxCollider>()
            .Where(box => !box.IsTrigger && Layers.Obstacles.Has(box.Owner.Layer)))
        {
            var foot = new BoxShape(box.Owner.ToWorld(box.Center).XZ, (box.Size * box.Owner.Scale).XZ, box.Owner.Forward.Heading);
            KeepClear(foot);
            if (box.Owner.Layer == Layers.DestructibleBuildings && Math.Min(foot.Size.X, foot.Size.Y) > Elbow)
            {
                unbuilt.Include(foot);
                land.Seat(foot, 0.16f, 0.6f);
            }
        }
    }

    /// <summary>Strews and dresses the level, then adds the scenery's colliders, lamps and fires to the scene.</summary>
    public void Finish(SceneObject root)
    {
        foreach (var deck in land.Decks)
            Add(Decks.Build(deck, land, isNight));
        scatters.ForEach(scatter => Strew(scatter.Area, scatter.Pieces, scatter.Count));
        Dress();

        var holder = root.AddChild("Scenery");
        foreach (var piece in placed)
        {
            if (piece.Model.Solids.Count > 0
                && land.Open.At(piece.Position.XZ) > -SolidReach - (piece.Piece.IsNatural ? 0 : piece.Radius))
                AddColliders(holder, piece);
            foreach (var glow in piece.Model.Glows)
                glow.AddTo(holder.AddChild(glow.Kind.ToString(), Vector3.Transform(glow.At, piece.Matrix)), isNight);
        }
    }

    private static void AddColliders(SceneObject holder, PlacedPiece piece)
    {
        foreach (var solid in piece.Model.Solids)
        {
            var block = holder.AddChild(piece.Piece.Name, Vector3.Transform(solid.Center, piece.Matrix));
            block.LocalRotation = Rotations.Yaw(piece.Yaw);
            block.Layer = piece.Piece.Sways ? Layers.Vegetation : Layers.PropsAndBuildings;
            block.Add(new BoxCollider { Size = solid.Size * piece.Scale });
        }
    }

    private float Roll(float min, float max) => float.Lerp(min, max, random.NextSingle());

    private void Add(PlacedPiece piece)
    {
        placed.Add(piece);
        if (piece.Piece.IsSmall)
            return;

        if (piece.Piece.IsNatural)
        {
            var foot = new OvalShape(piece.Position.XZ, new Vector2(piece.Radius * (piece.Piece.Sways ? 0.4f : 0.75f)));
            if (land.Open.At(piece.Position.XZ) > -FreeReach)
                KeepClear(foot);
            land.Seat(foot, 0.13f, 0);
            return;
        }

        KeepClear(piece.Footprint);
        if (piece.Piece.RunLength == 0)
            unbuilt.Include(piece.Footprint);
        foreach (var solid in piece.Model.Solids)
        {
            float girth = Math.Min(solid.Size.X, solid.Size.Z);
            land.Seat(piece.FootprintOf(solid), Math.Min(0.2f, 0.04f * girth + 0.04f), girth > LeastPlot ? 0.55f : 0);
        }
    }

    private void Strew(Shape area, SceneryPiece[] pieces, int count)
    {
        const int TriesForEach = 40;
        for (int tries = count * TriesForEach; count > 0 && tries > 0; tries--)
        {
            var at = area.Bounds.Min + area.Bounds.Size * new Vector2(Roll(0, 1), Roll(0, 1));
            var piece = pieces[random.Next(pieces.Length)];
            float room = piece.IsSmall
                ? 0
                : 1.5f + piece.Model(land.Theme, isNight, 0).Mesh.Bounds.Size.XZ.Length() * (piece.Sways ? 0.16f : 0.36f);
            bool suitsWater = piece.Floats
                ? land.Wet.At(at) > 1
                : land.Height.At(at) > Landscape.WaterLevel - (Trees.Wades(piece) ? 1.4f : 0);
            bool suitsCover = !piece.IsNatural || land.PatchAt(at) is not { Shape: not null, Surface.Litter: [] };
            if (area.Distance(at) < 0 && suitsWater && suitsCover && free.At(at) > room && !IsOnRoad(at, room)
                && land.SlopeAt(at) < 0.6f)
            {
                Put(piece, at);
                count--;
            }
        }
    }

    private bool IsOnRoad(Vector2 at, float margin)
    {
        foreach (var patch in land.Patches)
        {
            if (patch is { Shape: StripShape, Surface.Raggedness: < 1.2f } && patch.At(at) < Math.Min(margin, 7))
                return true;
        }

        return false;
    }
}
