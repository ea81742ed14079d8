using System.Runtime.InteropServices;

namespace Fireteam.Desktop;

/// <summary>
/// Tells the shadow casters that keep still from those that move, and notices when one whose shadow the still map holds
/// moves, changes or goes: a wreck that replaces a truck, a fence that breaks.
/// </summary>
internal sealed class StillScenery
{
    /// <summary>Half a second without a change makes a caster scenery.</summary>
    private const int FramesToSettle = 30;

    /// <summary>Casters that settle one after another are taken into the still map at most this often.</summary>
    private const int FramesBetweenAdmissions = 120;

    private readonly Dictionary<MeshRenderer, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private int kept;
    private int keptSeen;
    private int noted;
    private bool hasChanged = true;
    private bool isWaiting;
    private long now;
    private long drawn;

    /// <summary>
    /// Whether the still map no longer shows the scenery as it is, or ought to take in what has settled. While it holds
    /// nothing, as when a level starts, what settles is taken in at once, rather than drawn as if it moved until the next
    /// admission.
    /// </summary>
    public bool IsStale =>
        hasChanged || keptSeen < kept || (isWaiting && (kept == 0 || now - drawn >= FramesBetweenAdmissions));

    /// <summary>Starts a frame's count of the casters.</summary>
    public void Begin(long frame)
    {
        // Moving casters come and go, and those that went are let go of now and then.
        if (entries.Count > 2 * noted + 64)
            ForgetUnseen();
        (now, keptSeen, noted, isWaiting) = (frame, 0, 0, false);
    }

    /// <summary>Notes a caster that can throw a shadow into the still map in this frame.</summary>
    public void Note(MeshRenderer caster)
    {
        ref var entry = ref Track(caster, out var isUnchanged);
        if (isUnchanged && entry.IsKept)
            keptSeen++;
        else if (isUnchanged && IsSettled(caster, entry))
            isWaiting = true;
    }

    /// <summary>
    /// Notes a caster that lies beyond the still map's reach, but may come within it when the map is next fitted round the
    /// view: by then it has been seen to keep still, and the map takes it in at once.
    /// </summary>
    public void Watch(MeshRenderer caster) => Track(caster, out _);

    /// <summary>Whether the still map holds the shadow of a caster noted in this frame as it is now.</summary>
    public bool IsKept(MeshRenderer caster) => entries.TryGetValue(caster, out var entry) && entry.IsKept;

    /// <summary>Whether a caster noted in this frame stands as when it was last noted; bones may have moved.</summary>
    public bool IsUnchanged(MeshRenderer caster) =>
        caster is not JointedRenderer && entries.TryGetValue(caster, out var entry) && entry.Since < now;

    /// <summary>Whether a caster noted in this frame has kept still long enough to go into the still map.</summary>
    public bool MayKeep(MeshRenderer caster) =>
        entries.TryGetValue(caster, out var entry) && entry.LastSeen == now && IsSettled(caster, entry);

    /// <summary>Starts the still map over: what <see cref="Keep"/> is handed next is all that it holds.</summary>
    public void BeginDrawing()
    {
        ForgetUnseen();
        foreach (var caster in entries.Keys)
            CollectionsMarshal.GetValueRefOrNullRef(entries, caster).IsKept = false;
        (kept, keptSeen, drawn, hasChanged, isWaiting) = (0, 0, now, false, false);
    }

    /// <summary>Notes that the still map now holds this caster's shadow.</summary>
    public void Keep(MeshRenderer caster)
    {
        CollectionsMarshal.GetValueRefOrNullRef(entries, caster).IsKept = true;
        (kept, keptSeen) = (kept + 1, keptSeen + 1);
    }

    /// <summary>Lets go of every caster, as when the world starts over; the still map is then drawn anew.</summary>
    public void Clear()
    {
        entries.Clear();
        (kept, keptSeen, noted, hasChanged, drawn) = (0, 0, 0, true, 0);
    }

    /// <summary>Notes that a caster was seen in this frame, and tells whether it stands as when it was last seen.</summary>
    private ref Entry Track(MeshRenderer caster, out bool isUnchanged)
    {
        var pose = Pose.Of(caster);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, caster, out var isKnown);
        isUnchanged = isKnown && entry.Pose == pose;
        if (!isUnchanged)
        {
            hasChanged |= entry.IsKept;
            entry = new Entry { Pose = pose, Since = now };
        }

        entry.LastSeen = now;
        noted++;
        return ref entry;
    }

    /// <summary>Jointed meshes move their bones while their object stands still.</summary>
    private bool IsSettled(MeshRenderer caster, in Entry entry) =>
        caster is not JointedRenderer && now - entry.Since >= FramesToSettle;

    /// <summary>Lets go of the casters that were not noted in the frame so far.</summary>
    private void ForgetUnseen()
    {
        foreach (var (caster, entry) in entries)
        {
            if (entry.LastSeen != now)
            {
                hasChanged |= entry.IsKept;
                entries.Remove(caster);
            }
        }
    }

    /// <summary>What decides a caster's shadow.</summary>
    private readonly record struct Pose(Matrix4x4 Matrix, Mesh Mesh, int Version, bool TwoSided)
    {
        public static Pose Of(MeshRenderer caster)
        {
            var matrix = caster.Owner.Matrix;
            matrix.Translation += caster.Owner.DrawOffset;
            return new(matrix, caster.Mesh!, caster.Mesh!.Version, caster.SharedMaterial.TwoSided);
        }
    }

    private struct Entry
    {
        public Pose Pose;
        public long Since;
        public long LastSeen;
        public bool IsKept;
    }
}
