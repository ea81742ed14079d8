namespace Fireteam.Content;

/// <summary>Turns the text of a level file into a scene. A faulty file throws a <see cref="LevelFault"/>.</summary>
public static class LevelLoader
{
    /// <summary>Adds the level's dormant objects to <paramref name="root"/>.</summary>
    public static LevelBuild Build(string name, string text, SceneObject root, LevelFormat? format = null) =>
        SceneryCatalog.KeepingOnlyModelsOf(() =>
        {
            var level = Survey(name, text, root, format);

            // Reading the file and making the models leave up to a hundred megabytes behind. Collected now, and their room
            // handed back, they do not lie under the meshes of ground and scenery that come next.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            LandscapeObjects.AddLooks(level.Ground, level.Scenery, root);
            return level;
        });

    /// <summary>Everything but the meshes of ground and scenery, which are most of the work.</summary>
    public static LevelBuild Survey(string name, string text, SceneObject? root = null, LevelFormat? format = null)
    {
        format ??= LevelFormat.Standard;
        var document = new LevelDocument($"content/levels/{name}.yaml", text);
        var shared = LevelFiles.ReadSharedSets();
        var file = document.Root;
        var level = new LevelBuild(name, file, format, root ?? new SceneObject(name), new SetLibrary(shared.Root, file["sets"]));

        format.BeforeThings.ForEach(step => step(level));
        level.Place(file["things"]);
        level.RunLaterWork();
        foreach (var step in format.AfterThings)
        {
            step(level);
            level.RunLaterWork();
        }

        document.RejectUnreadKeys();
        shared.RejectUnreadKeys();
        foreach (var (thing, _) in level.Things)
            level.Scenery.MakeRoomFor(thing);
        level.Scenery.Finish(level.Root);

        // Last, because buildings level their plots. Colliders are in place before any creation step, whatever their order.
        LandscapeObjects.AddGround(level.Ground, level.IsNight, level.Root, level.OwnLight);
        return level;
    }
}
