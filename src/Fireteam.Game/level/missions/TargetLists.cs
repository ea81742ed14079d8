namespace Fireteam.Game;

/// <summary>Questions about the lists of things that a level or a lesson wants destroyed.</summary>
internal static class TargetLists
{
    public static bool AreAllGone(this List<SceneObject?> targets) => !targets.Exists(static target => target.Exists());

    public static IEnumerable<SceneObject> StillThere(this List<SceneObject?> targets) =>
        targets.Select(target => target.OrNull()).OfType<SceneObject>();
}
