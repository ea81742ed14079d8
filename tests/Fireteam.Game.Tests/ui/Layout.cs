namespace Fireteam.Game.Tests;

/// <summary>Where things stand on the screen, flat, for checks that one thing keeps clear of another.</summary>
internal static class Layout
{
    /// <summary>Where a label's letters stand.</summary>
    public static Bounds TextOf(Label label)
    {
        var layout = label.Layout;
        float sink = label.Font.Sink * label.CharacterSize;
        return Flat(Bounds.Between(new Vector3(layout.TopLeft.X, layout.BottomRight.Y - sink, 0),
            new Vector3(layout.BottomRight.X, layout.TopLeft.Y - sink, 0)).Transformed(label.Owner.Matrix));
    }

    public static Bounds AreaOf(SceneObject picture) => Flat(picture.Require<Sprite>().Bounds);

    private static Bounds Flat(Bounds bounds) => bounds with { Center = bounds.Center with { Z = 0 }, Size = bounds.Size with { Z = 0 } };

    /// <summary>
    /// Every balance on the screen shows the whole amount, CP grouped in threes and medals plain unless
    /// <paramref name="medalsGrouped"/>, inside its well and clear of its currency's picture.
    /// </summary>
    public static void AssertWalletsShow(int amount, SceneObject? within = null, bool medalsGrouped = false)
    {
        var wells = (within?.GetAllInTree<Label>() ?? Scene.FindComponents<Label>())
            .Where(label => label is { Enabled: true, Owner.Name: "Amount" } && label.Owner.Parent!.Child("Currency") != null)
            .Select(label => (Label: label, Well: label.Owner.Parent!)).ToList();
        Assert.NotEmpty(wells);
        foreach (var (label, well) in wells)
        {
            Bounds text = TextOf(label), plate = AreaOf(well.Child("Plate")!);
            string shown = well.Name == "Medals" && !medalsGrouped ? $"{amount}" : Functions.GetSpaceToCPAmount(amount);
            Assert.Equal((well.Name, shown, false), (well.Name, label.Text, label.Overflows));
            Assert.True(plate.Contains(text.Min) && plate.Contains(text.Max), $"{well.Name} spills out of its well");
            Assert.False(AreaOf(well.Child("Currency")!).Overlaps(text), $"{well.Name} runs into its picture");
        }
    }
}
