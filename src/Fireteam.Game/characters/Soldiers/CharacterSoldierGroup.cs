using System.Collections.Immutable;

namespace Fireteam.Game;

/// <summary>The squad as a whole.</summary>
public static class CharacterSoldierGroup
{
    /// <summary>Every object tagged as a soldier, which includes the gunship.</summary>
    public static ImmutableArray<SceneObject> FindSoldiers() => Scene.FindAll(Tags.Soldier);

    /// <summary>The squad's mean position; zero when nobody is left.</summary>
    public static Vector3 GetSoldiersCenterPosition()
    {
        var soldiers = FindSoldiers();
        var center = Vector3.Zero;
        foreach (var soldier in soldiers)
            center += soldier.Position / soldiers.Length;

        return center;
    }
}
