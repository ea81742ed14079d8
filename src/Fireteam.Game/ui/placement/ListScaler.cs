namespace Fireteam.Game;

/// <summary>Makes the scroll list on its object as wide as the screen, give or take a margin.</summary>
public sealed class ListScaler : Component
{
    public float AddX;

    protected override void OnCreate()
    {
        var list = Owner.Require<ScrollList>();
        if (ScreenMeasures.InterfaceSize() is { } screen)
            list.ViewSize = list.ViewSize with { X = screen.X + AddX };
    }
}
