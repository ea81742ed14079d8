namespace Fireteam.Content;

/// <summary>A copy of a template that a level has placed, as handed to its kind's set-up.</summary>
/// <param name="Object">The dormant copy, standing on the ground.</param>
/// <param name="Entry">The line that placed it.</param>
/// <param name="Index">Which of that line's places it stands on.</param>
public sealed record PlacedThing(SceneObject Object, LevelEntry Entry, int Index)
{
    public LevelBuild Level => Entry.Level;

    public LevelNode Options => Entry.Options;
}
