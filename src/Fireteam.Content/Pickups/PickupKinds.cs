/*
 * Registers the words that level files use for finds and drops, each tied to a template and to
 * what is done once the thing is placed. AddDrop builds on AddFind, which straightens the thing
 * and hands its number to a callback. Numbers come from NextIndex, counted per level and per word,
 * and IdOf turns them into ids that differ between levels.
 */
namespace Fireteam.Content;

/// <summary>The words for pick-ups in level files.</summary>
internal static class PickupKinds
{
    /// <summary>Each level has this many of every store's ids to itself, which keeps them unique and below 512.</summary>
    private const int IdsInLevel = 15;

    public static void AddTo(LevelFormat format)
    {
        AddFind(format, "dog-tag", () => Collectables.DogTag, (thing, index) => thing.Object.Require<DogTag>().dogTagID = index);
        AddFind(format, "intel", () => Collectables.IntelTable, (thing, index) =>
            thing.Object.Require<Intel>().intelID = IdOf(thing, index));
        AddFind(
            format, "wmd", () => Collectables.Warhead, (thing, index) => thing.Object.Require<WMD>().wmdID = IdOf(thing, index));
        AddFind(format, "quote", () => Collectables.CombatQuote);
        AddFind(format, "small-tags", () => Collectables.SmallTags);
        format.Kind("snowman", _ => Collectables.Snowman, thing =>
            thing.Object.Require<Snowman>().snowmanID = IdOf(thing, NextIndex(thing)));

        AddDrop(format, "health-drop", () => Pickups.HealthPack);
        AddDrop(format, "grenade-drop", () => Pickups.Grenades);
        AddDrop(format, "rocket-drop", () => Pickups.Rockets);
        AddDrop(format, "speed-drop", () => Pickups.SpeedBoost);
    }

    private static void AddFind(
        LevelFormat format, string kind, Func<Template> template, Action<PlacedThing, int>? number = null) =>
        format.Kind(kind, _ => template(), thing =>
        {
            // The hovering clip turns its model within this object, so a turn left here would
            // swing the face away from the south.
            thing.Object.LocalRotation = Quaternion.Identity;
            number?.Invoke(thing, NextIndex(thing));
        });

    /// <summary>
    /// A drop's glow hangs HoverHeight below it, so lifting the drop by as much brings the glow to
    /// the placed height.
    /// </summary>
    private static void AddDrop(LevelFormat format, string kind, Func<Template> template) =>
        AddFind(format, kind, template, (thing, _) => thing.Object.LocalPosition += Vector3.Up * Pickups.HoverHeight);

    /// <summary>
    /// Counts on at every call, so call it once per thing: the first of a kind gets -1 + 1 = 0, the
    /// next 1.
    /// </summary>
    private static int NextIndex(PlacedThing thing)
    {
        var counts = thing.Level.Note<Counts>();
        return counts[thing.Entry.Kind] = counts.GetValueOrDefault(thing.Entry.Kind, -1) + 1;
    }

    /// <summary>
    /// In level 2 the fourth intel has index 3 and id 2 * 15 + 3 = 33. A sixteenth, index 15, would
    /// take level 3's first id, so it throws instead.
    /// </summary>
    private static int IdOf(PlacedThing thing, int index) => index < IdsInLevel
        ? thing.Level.Number * IdsInLevel + index
        : throw thing.Options.Fault($"a level holds at most {IdsInLevel} of '{thing.Entry.Kind}'");

    private sealed class Counts : Dictionary<string, int>;
}
