namespace Fireteam.Game;

/// <summary>Whom an observer watches, in its order of preference. Entries may be dead or gone; pickers check them.</summary>
public sealed class TargetList
{
    private readonly List<SceneObject> targets = [];

    /// <summary>Whether the list has been filled. Until then arrivals are ignored, since the first filling finds them.</summary>
    public bool IsBuilt { get; private set; }

    public int Count => targets.Count;

    public SceneObject this[int index] => targets[index];

    /// <summary>Whether a squad member, the squad's vehicle or the protected target is still worth a shot.</summary>
    public static bool IsLive(SceneObject? target) =>
        target.Exists()
        && (target.Get<CharacterBase>() is { isDead: false }
            || target.Get<SoldierTechnical>() is { isDead: false }
            || target.Get<SoldierHelicopter>() is { isDead: false }
            || target.Has<EnemiesTarget>());

    /// <summary>Whether the target is a prisoner or journalist whom the enemy still leaves in peace.</summary>
    public static bool IsSpared(SceneObject target) => target.Get<CharacterCivilian>() is { isCivilianTriggerd: false };

    /// <summary>Takes the soldiers, their charges and their vehicle, in an order of its own so that fire is spread.</summary>
    public void FillWithSquad() => Replace(Functions.Shuffle<SceneObject>(
        [.. Scene.FindAll(Tags.Soldier), .. Scene.FindAll(Tags.CivilianSoldier), .. Scene.FindAll(Tags.SoldierVehicle)]));

    public void Fill(string tag, bool shuffle = false) =>
        Replace(shuffle ? Functions.Shuffle<SceneObject>([.. Scene.FindAll(tag)]) : Scene.FindAll(tag).AsSpan());

    public void Replace(params ReadOnlySpan<SceneObject> found)
    {
        targets.Clear();
        targets.AddRange(found);
        IsBuilt = true;
    }

    public void Add(SceneObject? target)
    {
        if (IsBuilt && target.Exists())
            targets.Add(target);
    }

    /// <summary>Takes out every entry of the target, and answers whether there was one.</summary>
    public bool Remove(SceneObject? target)
    {
        var count = targets.Count;
        while (target.Exists() && targets.Remove(target))
        {
        }

        return targets.Count < count;
    }

    public bool Contains(SceneObject target) => targets.Contains(target);

    public List<SceneObject>.Enumerator GetEnumerator() => targets.GetEnumerator();
}
