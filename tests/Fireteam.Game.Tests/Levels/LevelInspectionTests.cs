/*
 * Checks LevelInspection, which reads a level's text and lists what would spoil its play, and
 * KindUse, which finds kinds that no text names. The tests come in pairs of a sort: sound levels
 * must give no faults at all, so the inspection doesn't cry wolf, and levels with one thing spoilt
 * must give a fault with the right reason. Small levels are written out here, while the zombie and
 * boot camp tests alter the text of a real level. The level's name matters as well as its text,
 * since it decides which mission the text has to serve.
 */
namespace Fireteam.Game.Tests;

public class LevelInspectionTests
{
    /// <summary>A sound first level, with a closed wood in its north-east, that is open for more things.</summary>
    private const string Sound = """
        size: 240 240
        border: plain
        arrival: {on-foot: 30 30}
        ground: [forest: rect 200 200 130 130, water: circle 200 40 20]
        things:
          - rookie: 30 200
          - dog-tag: 60 60
          - quote: 70 60

        """;

    /// <summary>
    /// The fence in the second row stands where a wall makes the same intel unreachable further
    /// down, so a chain fence must not count as shutting it in.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  - chain-fence: rect 100 100 30 30\n  - intel: 100 100")]
    public void ASoundLevelHasNoFaults(string more) => Assert.Empty(new LevelInspection("Level1", Sound + more).Faults);

    /// <summary>
    /// What a mission needs goes with the level's number, so each row supplies the sections and
    /// things for its own number.
    /// </summary>
    [Theory]
    [InlineData(3, "ground: [water: rect 20 120 90 400]\narrival: {boat: [-20 120, 73 120]}", "depot: 200 180, rookie: 200 220")]
    [InlineData(4, "arrival: {truck: [40 60, 200 60]}\nextraction: 200 60", "rookie: 150 100")]
    [InlineData(5, "arrival: {parachute: 30 30}\nextraction: 40 200", "{pen: rect 180 180 30 20, prisoners: 2}, depot: 200 100")]
    [InlineData(6, "waves: [send: {rookie: 200 200}]", "")]
    [InlineData(
        7,
        "targets: nuke\nending: {from: 150 150 14, at: 200 200 8, launch: nuke}",
        "{nuclear-missile: 200 200, name: nuke}, rookie: 20 220")]
    [InlineData(
        10,
        "arrival: {on-foot: 30 30}\nbonus-targets: fuel",
        "{journalists: [60 30, 63 27], route: [120 90, 200 200]}, {fuel-tank: 200 100, name: fuel}")]
    [InlineData(13, "waves: [send: {rookie: 200 200}]", "downed-helicopter: 120 160")]
    [InlineData(20, "arrival: {gunship: 30 30}\nextraction: 200 200\nbonus-targets: mast", "{radio-tower: 200 100, name: mast}")]
    [InlineData(22, "", "{technical: 20 220, route: [20 220, 220 220]}, depot: 200 120")]
    public void EveryKindOfMissionCanBeSound(int number, string sections, string things)
    {
        // A wrong number of dog tags is a fault, so the text gets as many as its level asks for,
        // 10 apart from 80 60 eastwards.
        var tags = Enumerable.Range(0, DogTags.GetDogTagsOriginalCountInLevel(number))
            .Select(i => $"dog-tag: {80 + 10 * i} 60, ");
        // With no things to add, the list ends in a comma, which YAML allows.
        string text = $"size: 240 240\nborder: plain\n{sections}\nthings: [quote: 70 60, {string.Concat(tags)}{things}]";

        // Cuts off the file and line, up to the first colon and space, so a failure shows the
        // plain reasons.
        Assert.Empty(new LevelInspection($"Level{number}", text).Faults.Select(fault => fault.Split(": ", 2)[1]));
    }

    [Theory]
    [InlineData("Level1", "  - wall: rect 100 100 30 30\n  - intel: 100 100", ":10: ", "cannot be reached")]
    [InlineData("Level1", "  - rookie: 215 215", ":9: ", "out of range")]
    [InlineData("Level1", "  - {rookie: 100 100, route: [100 100, 200 200]}", ":9: ", "cannot walk to 200 200")]
    [InlineData("Level1", "  - cottage: 100 100\n  - barrel: 101 100", ":10: ", "inside a cottage")]
    [InlineData("Level1", "  - barrel: 200 40", ":9: ", "deep water")]
    [InlineData("Level1", "  - cottage: 100 100\n  - {van: 60 100, route: [60 100, 130 100]}", ":10: ", "runs through a cottage")]
    [InlineData("Level1", "  - cottage: 80 100\n  - {van: 40 100, route: [120 100, 130 100]}", ":10: ", "runs through a cottage")]
    [InlineData("Level1", "  - depot: 100 100\n  - {van: 60 100, route: [130 100]}", ":10: ", "runs through the Depot")]
    [InlineData("Level1", "  - {van: 150 40, route: [238 40]}", ":9: ", "runs into deep water")]
    [InlineData("Level1", "  - {van: 80 120, route: [140 120, 110 170], loop: true}\n  - well: 87 148", ":9: ", "through a well")]
    [InlineData("Level1", "extraction: 215 215", ":9: ", "the extraction at 215 215 cannot be reached")]
    [InlineData("Level1", "  - dog-tag: 80 60", ":", "dog tags")]
    [InlineData("Level2", "", ":1: ", "needs 'targets'")]
    [InlineData("Level3", "  - civilian-house: 100 100", ":9: ", "would have to be destroyed")]
    [InlineData("Level6", "", ":1: ", "needs 'waves'")]
    [InlineData("Level7", "", ":1: ", "needs an 'ending'")]
    [InlineData("Level14", "", ":1: ", "needs an 'extraction'")]
    public void WhatWouldSpoilALevelIsFoundWithItsLine(string name, string more, string line, string reason) =>
        Assert.Contains(new LevelInspection(name, Sound + more).Faults, fault =>
            fault.Contains(".yaml" + line) && fault.Contains(reason));

    /// <summary>
    /// The van drives straight along z = 120 from x 60 to 180, with the obstacle in the middle. A
    /// bridge helps only if it lies under that line: at z 126 it is 6 units aside and the van still
    /// meets deep water. A ford or a road through the cliff opens the way, and so does a gentle
    /// slope on a hill.
    /// </summary>
    [Theory]
    [InlineData("cliff: circle 120 120 20", "runs into a rock face")]
    [InlineData("hills: circle 120 120 30", "runs into a steep bank")]
    [InlineData("water: rect 120 120 40 400", "runs into deep water")]
    [InlineData("water: rect 120 120 40 400, bridge: [92 126, 148 126]", "runs into deep water")]
    [InlineData("water: rect 120 120 40 400, bridge: [92 120, 148 120]", null)]
    [InlineData("water: rect 120 120 40 400, ford: circle 120 120 30", null)]
    [InlineData("cliff: circle 120 120 20, road: [60 120, 180 120]", null)]
    [InlineData("{hill: circle 120 120 15, height: 5, slope: 25}", null)]
    public void AVehicleNeedsGroundThatItCanDriveOn(string ground, string? reason)
    {
        string text = $"size: 240 240\nborder: plain\nground: [{ground}]\nthings: [{{van: 60 120, route: [180 120]}}]";

        // This bare level lacks things that its mission needs, so only faults about the route are
        // looked at.
        var faults = new LevelInspection("Level1", text).Faults.Where(fault => fault.Contains("this route")).ToList();

        if (reason is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, fault => fault.Contains(".yaml:4: ") && fault.Contains(reason));
    }

    /// <summary>
    /// Each row spoils one detail of Level8 by replacing a piece of its text. A piece that no
    /// longer occurs there leaves the text as it was and the expected fault doesn't appear, so
    /// changes to that level may need changes here. The last row judges the same areas as another
    /// level, where their number is wrong.
    /// </summary>
    [Theory]
    [InlineData("gate: [90.5 120, 109.5 120]", "gate: [70 100, 90 100]", "can be reached with the gates shut")]
    [InlineData("air-drop: 100 172", "air-drop: [100 172, 100 160]", "area 1 needs exactly one air-drop point")]
    [InlineData("rise: [54 110, 78 100, 124 102, 148 108, 52 64,", "rise: [", "area 0 needs 6 to 10")]
    [InlineData("drops: [78 180,", "drops: [10 180,", "cannot be reached from the start")]
    [InlineData("survivor: 100 200", "survivor: 10 200", "a survivor at 10 200 cannot be reached")]
    [InlineData("things:", "things:\n  - barrel: 100 90", "would be gone after a replay")]
    [InlineData("theme:", "number: 16\ntheme:", "this level has 3 areas, not 2", "Level16")]
    public void AZombieLevelsAreasMustWork(string written, string changed, string reason, string name = "Level8") =>
        Assert.Contains(
            new LevelInspection(name, LevelFiles.TextOf("Level8").Replace(written, changed)).Faults,
            fault => fault.Contains(reason));

    /// <summary>
    /// These rows depend on the exact text of the boot camp level, as the zombie rows do on theirs.
    /// The store point is 176 215, so the crates at 179 215 are 3 units from it, and the shallows
    /// around 182 210, with a radius of 9, cover it from 7.8 away.
    /// </summary>
    [Theory]
    [InlineData("{tank: [147 237 165,", "{tank: [135 250 165,", "no tank within 25")]
    [InlineData("things:", "things:\n  - high-wall: [138 225, 170 225]", "no tank within 25")]
    [InlineData("things:", "things:\n  - crates: 179 215", "would land on a crates")]
    [InlineData("\nground:", "\nground:\n  - shallows: circle 182 210 9", "would land in water")]
    [InlineData("store: 176 215", "store: 190 204", "too far from the 'store' point")]
    [InlineData("things:", "things:\n  - high-wall: [162 225, 186 225]", "is hidden from the 'store' point")]
    public void TheBootCampsLessonsMustBeWithinReach(string written, string changed, string reason)
    {
        string name = GameSettings.bootCampSceneName, text = LevelFiles.TextOf(name).Replace(written, changed);

        Assert.Contains(new LevelInspection(name, text).Faults, fault => fault.Contains(reason));
    }

    [Fact]
    public void AKindWithRulesIsUnusedUntilSomeFileNamesItWherever()
    {
        Assert.Contains("board-fence", KindUse.Unused([Sound]));
        // The fence is named only deep inside a group, so the search must go through nested lists.
        Assert.DoesNotContain("chain-fence", KindUse.Unused([Sound, "things: [{group: {things: [chain-fence: [0 0, 9 0]]}}]"]));
        // A gate stands in an area and not among the things, and still counts as used.
        Assert.DoesNotContain("gate", KindUse.Unused(["areas: [{gate: [90 160, 110 160]}]"]));
        // Sound doesn't name a palm either, yet it isn't reported, because plain scenery is left
        // out of the list.
        Assert.DoesNotContain("palm", KindUse.Unused([Sound]));
    }
}
