/*
 * Checks how level text is read: the faults it reports, how groups and names are resolved, and
 * where scenery is put. The tests go through LevelLoader.Survey, which builds a level from text
 * without playing it and throws a LevelFault on text it can't accept. Most texts follow the two
 * lines of Start, which shifts the line numbers in the faults.
 */
namespace Fireteam.Game.Tests;

public class LevelFileTests
{
    private const string Start = "size: 200 200\nborder: plain\n";

    [Theory]
    [InlineData("things:\n  - tent: 20 20\n  - tnet: 40 20", 5, "'tnet' is unknown")]
    [InlineData("things:\n  - tent: 20 20\n    sclae: 2", 5, "'sclae' means nothing here; known are")]
    [InlineData("nihgt: true", 3, "'nihgt' means nothing here")]
    [InlineData("things:\n  - tent: 20 north", 4, "expected a number, not 'north'")]
    [InlineData("things:\n  - tent: 20", 4, "expected a place")]
    [InlineData("ground:\n  - water: circle 20 20", 4, "expected 'circle x z radius'")]
    [InlineData("ground:\n  - road: [20 20, 20 20]", 4, "each different from the last")]
    [InlineData("ground:\n  - bridge: 20 20", 4, "between two places")]
    [InlineData("theme: moon", 3, "'moon' is unknown")]
    [InlineData("things:\n  - {rookie: 20 20, route: nowhere}", 4, "'nowhere' is unknown")]
    [InlineData("things:\n  - {scatter: circle 50 50 20}", 4, "'of' is missing")]
    [InlineData("sets:\n  loop: [loop: 1 1]\nthings: [loop: 0 0]", 4, "contains itself")]
    [InlineData("things:\n  - {tent: 20 20]", 4, "expected")]
    [InlineData("size: 100 100", 3, "size")]
    public void AFaultNamesItsFileLineAndReason(string text, int line, string reason)
    {
        var fault = Assert.Throws<LevelFault>(() => LevelLoader.Survey("Level1", Start + text));

        Assert.StartsWith($"content/levels/Level1.yaml:{line}: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void GroupsTurnAndMoveWhatIsInThemAndNamesFindItWhateverTheOrder()
    {
        var format = new LevelFormat();
        List<SceneObject> watched = [];
        // The rule of each post looks up the name it watches. The first post is written before the
        // group called 'east', so the lookup works only if names are resolved after everything has
        // been placed.
        format.Kind("post", _ => new Template("Post", _ => { }), post =>
            watched.AddRange(post.Level.Named(post.Options["watches"])));
        SceneryKinds.AddTo(format);

        LevelLoader.Survey("Level1", Start + """
            things:
              - {post: 5 5, watches: east}
              - group: 100 100 90
                name: east
                things: [{post: [0 10, 0 30], every: 10, face: 0}]
            """, format: format);

        // Every 10 from 0 10 to 0 30 gives three posts. The group's turn of 90 swings 0 10 round
        // to 10 0, and its place makes that 110 100.
        Assert.Equal([new(110, 100), new(120, 100), new Vector2(130, 100)],
            watched.Select(post => Vector2.Round(post.Position.XZ)));
        // The posts face 0 within the group, so its turn alone gives them their heading of 90.
        Assert.All(watched, post => Assert.Equal(90, post.Forward.Heading, 0.01));
    }

    [Theory]
    [InlineData("desert")]
    [InlineData("jungle")]
    [InlineData("snow")]
    [InlineData("works")]
    public void DressingIsTheSameEachTimeAndPutsNothingSolidOnTheLand(string theme)
    {
        string text = $$"""
            theme: {{theme}}
            size: 200 200
            land: [circle 100 100 70]
            border: [cliff, {forest: rect 0 0 200 200}, {town: rect 200 200 200 200}, {hills: rect 200 0 200 200}]
            """;
        var level = LevelLoader.Survey("Level1", text);

        var solids = level.Scenery.Placed.Where(piece => piece.Model.Solids.Count > 0).ToList();
        // Makes sure that there is plenty to judge, since the next check would pass on an empty
        // list.
        Assert.True(solids.Count > 100);
        Assert.DoesNotContain(solids, piece => level.Ground.IsWalkable(piece.Position.XZ));
        // Compares piece by piece and in order, so any chance that differs between two surveys of
        // the same text shows up here.
        Assert.Equal(level.Scenery.Placed, LevelLoader.Survey("Level1", text).Scenery.Placed);
    }

    [Fact]
    public void ScatterKeepsOffRoadsRoutesAndThings()
    {
        var level = LevelLoader.Survey("Level1", Start + """
            ground: [road: [0 100, 200 100]]
            things:
              - {scatter: rect 100 100 120 120, of: cypress, count: 150}
              - barracks: 70 70
              - {rookie: 130 50, route: [130 50, 130 150]}
            """);

        // The scatter covers 40 to 160 both ways, so the road, the barracks and the route all run
        // through it. All 150 trees must still be placed: a spot that is refused may not cost a
        // tree.
        var trees = level.Scenery.Placed.Where(piece => piece.Piece.Name == "cypress").Select(piece => piece.Position.XZ)
            .ToList();
        Assert.Equal(150, trees.Count);
        // The Y of a flattened place is its z, so this is the distance from the road along z =
        // 100.
        Assert.DoesNotContain(trees, at => Math.Abs(at.Y - 100) < 6 || Vector2.Distance(at, new(70, 70)) < 8);
        Assert.DoesNotContain(trees, at => Math.Abs(at.X - 130) < 3 && Math.Abs(at.Y - 100) < 50);
    }

    [Fact]
    public void EverySharedSetAndEveryPieceOfSceneryCanBePlacedByItsName()
    {
        var names = LevelFiles.SharedSetNames.Concat(SceneryCatalog.All.Keys).ToList();
        // An unknown name makes the survey throw, so getting a level back already shows that each
        // name is known.
        var level = LevelLoader.Survey("Level1",
            Start + "things:\n" + string.Concat(names.Select(name => $"  - {name}: 100 100\n")));

        // A kind with rules that took one of these names would make a thing instead.
        Assert.Empty(level.Things);
        Assert.Empty(LevelFiles.SharedSetNames.Intersect(level.Format.Kinds.Keys));
    }
}
