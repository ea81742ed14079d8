namespace Fireteam.Game;

/// <summary>Something that watches for the squad and keeps its own list of whom to watch.</summary>
public interface IObserver
{
    /// <summary>Rebuilds the list from the objects now in the scene.</summary>
    void FindObserveTargets();

    /// <summary>Appends somebody who arrived during the level.</summary>
    void AddObserveTarget(SceneObject? target);

    /// <summary>Forgets somebody who died.</summary>
    void RemoveObserveTarget(SceneObject? target);
}
