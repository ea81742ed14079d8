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

    [Theory]
    [InlineData("")]
    [InlineData("  - chain-fence: rect 100 100 30 30\n  - intel: 100 100")]
    public void ASoundLevelHasNoFaults(string more) => Assert.Empty(new LevelInspection("Level1", Sound + more).Faults);

    [Theory]
    [InlineData("Level1", "  - wall: rect 100 100 30 30\n  - intel: 100 100", ":10: ", "cannot be reached")]
    [InlineData("Level1", "  - rookie: 215 215", ":9: ", "out of range")]
    [InlineData("Level1", "  - {rookie: 100 100, route: [100 100, 200 200]}", ":9: ", "cannot walk to 200 200")]
    [InlineData("Level1", "  - cottage: 100 100\n  - barrel: 101 100", ":10: ", "inside a cottage")]
    [InlineData("Level1", "  - barrel: 200 40", ":9: ", "deep water")]
    [InlineData("Level1", "  - cottage: 100 100\n  - {van: 60 100, route: [60 100, 130 100]}", ":10: ", "runs through a cottage")]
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
}
