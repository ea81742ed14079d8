/*
 * Checks how a level's ground turns out, from its YAML text to what can be walked, seen and drawn.
 * The river and barrier tests play a level, because they need a live soldier or the path grid. The
 * others only survey the text and examine the ground, the scenery, the map picture or the contact
 * shadows made from it. Places are written as x and z, z grows to the north, and a rect is given
 * by its centre and its size.
 */
namespace Fireteam.Game.Tests;

public class LandscapeTests
{
    /// <summary>
    /// The river runs along z = 100 and is 26 wide, so it covers z 87 to 113 between the squad at z
    /// 60 and the far bank. The text ends in a line break inside the ground list, so a crossing can
    /// be added as one more item, indented by two spaces.
    /// </summary>
    private const string River = """
        size: 200 200
        border: plain
        arrival: {on-foot: 100 60}
        things: [rookie: 5 195]
        ground:
          - {water: [-200 100, 400 100], width: 26}

        """;

    [Theory]
    [InlineData("", false, false)]
    [InlineData("  - ford: circle 100 100 22", true, true)]
    [InlineData("  - bridge: [100 82, 100 118]", true, false)]
    public void ADeepRiverIsCrossedOnlyByAFordWhichSlowsOrABridgeWhichDoesNot(string crossing, bool crosses, bool wades)
    {
        using var run = new GameRun().OpenLevel("Level1", River + crossing).WaitForPlay();
        var soldier = Scene.Find(Tags.Soldier)!.Require<CharacterSoldier>();
        bool wadedInMidstream = false;
        // Wading ends at the bank, so it has to be noted at every step while the soldier is within
        // 3 of the middle line; a look after the crossing would miss it.
        run.Stepped += () => wadedInMidstream |= soldier.isWaterWalking && Math.Abs(soldier.Owner.Position.Z - 100) < 3;

        run.ClickGround(new Vector3(100, 0, 126));

        Assert.Equal(crosses, run.TryWaitUntil(() => soldier.Owner.Position.Z > 120, 12));
        Assert.Equal(wades, wadedInMidstream);
        run.Wait(0.5f);
        // Once over, the soldier must have stopped wading. In the row without a crossing this
        // holds by itself.
        Assert.False(crosses && soldier.isWaterWalking);
    }

    [Fact]
    public void BarriersCloseTheGroundAndHillsDoNot()
    {
        using var run = new GameRun().OpenLevel("Level1", """
            size: 300 120
            land: [rect 150 60 280 100]
            arrival: {on-foot: 20 20}
            ground: [cliff: circle 60 70 15, forest: circle 110 70 15, town: circle 160 70 15,
                {hill: circle 230 70 10, height: 5}]
            """);
        var (grid, start) = (Paths.Grid!, new Vector3(20, 0, 20));

        Assert.All([60, 110, 160], x => Assert.False(grid.IsWalkable(new Vector3(x, 0, 70))));
        // The land covers z 10 to 110 of the level's 120, so z 119 is inside the level but off its
        // land.
        Assert.False(grid.IsWalkable(new Vector3(150, 0, 119)));
        // The path's last point has to lie on top of the hill, which shows both that the hill can
        // be climbed and that the path follows its height.
        Assert.Equal(5, grid.Find(start, new Vector3(230, 0, 70)).Points[^1].Y, 0.5);
    }

    [Fact]
    public void WhatClosesTheSouthStaysUnderTheCamerasLineOfSight()
    {
        var level = LevelLoader.Survey("Level1",
            "theme: jungle\nsize: 200 200\nland: [{area: rect 100 150 180 80, straight: true}]");
        // The land's south edge is at z = 110, where the line is 6 high. It rises by 0.9 for each
        // unit further south, so at z = 100 it is at 15.
        float SightLine(float z) => 6 + (110 - z) * 0.9f;

        var south = level.Scenery.Placed.Where(piece => piece.Position is { X: > 20 and < 180, Z: < 110 }).ToList();
        // Without a tree in the south the height check below would have nothing to judge.
        Assert.Contains(south, piece => piece.Piece.Name == "jungle-tree");
        Assert.DoesNotContain(south, piece =>
            piece.Position.Y + piece.Model.Mesh.Bounds.Max.Y * piece.Scale.Y > SightLine(piece.Position.Z) + 4);
    }

    [Fact]
    public void TheMapShowsNorthAtTheTop()
    {
        var level = LevelLoader.Survey("Level1", "size: 200 200\nborder: plain\nground: [water: circle 40 160 25]");

        var picture = MapPicture.Draw(level).Rasterise(100, 100);

        // Pixels count with x and z, two units to each, so the lake at 40 160 is pixel 20, 80. A
        // picture turned upside down would have it at 20, 20, which must be sand.
        Assert.True(picture[20, 80].B > picture[20, 80].R);
        Assert.All([picture[20, 20], picture[80, 80]], sand => Assert.True(sand.R > sand.B));
    }

    [Fact]
    public void ANarrowLevelsMapIsBlankPaperBesideItsGroundRatherThanTheGroundsEdgeDrawnOut()
    {
        // The square map of a level 120 wide and 420 long reaches 150 past its sides, further than any ground is made.
        var level = LevelLoader.Survey("Level1", "size: 120 420\nborder: plain\nground: [water: rect 60 300 600 40]");

        var picture = MapPicture.Draw(level).Rasterise(140, 140);

        // The 420 units of length fill 140 pixels, three units to each: the river at z 300 is row
        // 100, and z 100 is row 33. Column 70 is the middle of the level, while columns 1 and 138
        // lie in the margins.
        int water = 140 * 300 / 420, dry = 140 * 100 / 420;
        Assert.True(picture[70, water].B > picture[70, water].R);
        foreach (int side in (int[])[1, 138])
        {
            Assert.True(picture[side, water].R > picture[side, water].B, "the river is drawn out into the margin");
            Assert.True(picture[side, water].Rgb.DistanceTo(picture[side, dry].Rgb) < 0.02f);
        }
    }

    [Theory]
    [InlineData("snow", true)]
    [InlineData("desert", false)]
    [InlineData("works", false)]
    public void OnSnowBuiltThingsStandInASoftDarkRimThatFacesUp(string theme, bool hasRim)
    {
        var level = LevelLoader.Survey("Level1", $"theme: {theme}\nsize: 200 200\nborder: plain\nthings: [fire-drum: 100 100]");
        var drum = level.Scenery.Placed.Where(piece => piece.Piece.Name == "fire-drum").ToList();

        var rim = ContactShadows.Build(level.Ground, drum);

        Assert.Equal(hasRim, rim is not null);
        if (rim is null)
            return;
        var indices = rim.Indices.ToArray();
        var vertices = rim.Vertices.ToArray();
        Vector3 Corner(int index) => vertices[indices[index]].Position;
        for (var i = 0; i < indices.Length; i += 3)
        {
            // The cross product of two sides points up only if the corners run in the right order,
            // so a single reversed triangle fails.
            var up = Vector3.Cross(Corner(i + 1) - Corner(i), Corner(i + 2) - Corner(i)).Y;
            Assert.True(up > 0, "a face of the rim looks down into the ground");
        }

        float Reach(Vertex vertex) => Vector2.Distance(vertex.Position.XZ, new Vector2(100, 100));
        // Sorted by distance from the drum, the first vertex must be dark and the last fully
        // clear, which makes the edge fade out, 1.5 to 4 units away.
        var byReach = vertices.OrderBy(Reach).ToArray();
        Assert.True(byReach[0].Color.A > 0.5f);
        Assert.Equal(0, byReach[^1].Color.A);
        Assert.InRange(Reach(byReach[^1]), 1.5f, 4);
    }
}
