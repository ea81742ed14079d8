namespace Fireteam.Game;

/// <summary>Lets a scroll list that is measured in pixels fill most of the screen.</summary>
public sealed class ScrollListSize : Component
{
    protected override void OnStart() => Owner.Require<ScrollList>().ViewSize = Screen.Size * new Vector2(0.915f, 0.9f);
}
