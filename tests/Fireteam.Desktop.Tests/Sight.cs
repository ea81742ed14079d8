namespace Fireteam.Desktop.Tests;

/// <summary>What the running program showed at one moment.</summary>
/// <param name="Time">Its own clock, which falls behind the wall's on a busy machine.</param>
/// <param name="Scene">The scene's name.</param>
/// <param name="Buttons">Those that have stood still for a while with nothing in front of them.</param>
/// <param name="Texts">The texts of the labels in view.</param>
/// <param name="Squad">Where each soldier stands on the ground.</param>
/// <param name="Gaps">The texts in view that have a letter which no font of their label draws.</param>
/// <param name="Widths">How wide each of the texts is set, in its label's own units.</param>
internal sealed record Sight(float Time, string Scene, Spot[] Buttons, string[] Texts, Spot[] Squad, string[] Gaps, float[] Widths)
{
    /// <summary>The button whose path ends like this.</summary>
    public Spot? Button(string name) =>
        Buttons.FirstOrDefault(button => button.Path.EndsWith($"/{name}", StringComparison.Ordinal));
}

/// <summary>An object's path and its place: for a button, in viewport points.</summary>
internal sealed record Spot(string Path, float X, float Y);
