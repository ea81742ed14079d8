namespace Fireteam.Game;

/// <summary>Keeps a scroll list together with the template of its entries.</summary>
public sealed class ScrollListItems : Component
{
    public Template? itemObj;

    public ScrollList? List { get; private set; }

    protected override void OnStart() => List = Get<ScrollList>();
}
