namespace Fireteam.Game;

/// <summary>Shows an arrow at each end of a scroll list beyond which there is more.</summary>
public sealed class ListArrows : Component
{
    /// <summary>At the start and at the end of the list.</summary>
    public Renderer arrowLeft = null!, arrowRight = null!;

    private ScrollList list = null!;

    protected override void OnStart() => list = Owner.Require<ScrollList>();

    protected override void OnFrame()
    {
        arrowLeft.Enabled = list.ScrollPosition > 0;
        arrowRight.Enabled = list.ScrollPosition < 1;
    }
}
