namespace Fireteam.Game;

/// <summary>Orders objects from left to right.</summary>
public sealed class StructComparer : IComparer<SceneObject>
{
    public int Compare(SceneObject? x, SceneObject? y) => x.Exists() && y.Exists() ? x.Position.X.CompareTo(y.Position.X) : 0;
}
