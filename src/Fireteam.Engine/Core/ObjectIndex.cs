/*
 * Numbers objects as they come to life and keeps two views of them: a list in creation order and,
 * per tag, the active ones sorted by id. Destruction only notes a loss, and DropGone later sweeps
 * the list in one pass.
 */
using System.Collections.Immutable;

namespace Fireteam.Engine;

/// <summary>All live objects in creation order, and the active ones by tag.</summary>
internal sealed class ObjectIndex
{
    private static readonly Comparer<SceneObject> ById = Comparer<SceneObject>.Create((a, b) => a.Id.CompareTo(b.Id));

    private readonly List<SceneObject> all = [];
    private readonly Dictionary<string, TagGroup> groups = [];
    private long lastId;
    private bool hasLosses;

    public ListView<SceneObject> All => new(all);

    public long Add(SceneObject added)
    {
        all.Add(added);
        return ++lastId;
    }

    public void NoteLoss() => hasLosses = true;

    public void DropGone()
    {
        if (hasLosses)
            all.RemoveAll(static item => item.IsGone);
        hasLosses = false;
    }

    /// <summary>
    /// Untagged stands for membership in no group, so an object that becomes active arrives with it
    /// as the old tag, and one that stops being active with it as the new tag.
    /// </summary>
    public void Retag(SceneObject item, string from, string to)
    {
        if (from == to)
            return;

        if (from != SceneObject.Untagged)
            groups[from].Remove(item);
        if (to == SceneObject.Untagged)
            return;

        if (!groups.TryGetValue(to, out var group))
            groups[to] = group = new TagGroup();
        group.Add(item);
    }

    public ImmutableArray<SceneObject> Tagged(string tag) => groups.TryGetValue(tag, out var group) ? group.Snapshot : [];

    /// <summary>The rules ask for tags every frame, so a snapshot is shared until the group changes.</summary>
    private sealed class TagGroup
    {
        private readonly List<SceneObject> members = [];
        private ImmutableArray<SceneObject>? snapshot;

        public ImmutableArray<SceneObject> Snapshot => snapshot ??= [.. members];

        public void Add(SceneObject item)
        {
            // The search misses and returns the complement of the insertion point: for id 4 among
            // ids 2 and 7 it gives ~1, so the item goes in at index 1. The item must not be a
            // member yet.
            members.Insert(~members.BinarySearch(item, ById), item);
            snapshot = null;
        }

        public void Remove(SceneObject item)
        {
            members.RemoveAt(members.BinarySearch(item, ById));
            snapshot = null;
        }
    }
}
