namespace Fireteam.Game;

/// <summary>What the squad screen's three shops share: a list to choose from, two panels that slide in, and the till.</summary>
public abstract partial class SquadSection : Component
{
    protected const float SlideSeconds = 0.2f;
    protected const float PanelTravel = 160;

    private const float ScrollSeconds = 1.5f;
    private const float EntryDrop = 50;
    private const float EntryStagger = 0.05f;
    private const float RingsTravel = 200;

    public ScrollList scrollList = null!;
    public Label itemName = null!;
    public Label itemDesc = null!;
    public SceneObject rings = null!;
    public bool lockButtons;

    private int updateCount;
    private bool isLeaving;

    /// <summary>A part that waits off to one side and slides to where the template has it.</summary>
    protected sealed record Panel(SceneObject Part, float Travel)
    {
        public Vector3 Rest { get; } = Part.LocalPosition;

        public Vector3 Away => Rest + Vector3.Right * Travel;
    }

    protected SquadLogic Squad => Owner.GetInAncestors<SectionRoot>()!.squadLogic;

    protected IEnumerable<SceneObject> Entries => Enumerable.Range(0, scrollList.Count).Select(scrollList.GetItem);

    /// <summary>The left panel, then the right.</summary>
    protected abstract Panel[] Panels { get; }

    /// <summary>When the first entry pops up on the way in, and when everything vanishes on the way out.</summary>
    protected virtual float Beat => 0.2f;

    protected virtual int EntriesAnimated => int.MaxValue;

    /// <summary>How many of the objects tagged as lights go out with the section.</summary>
    protected virtual int LightsSwitchedOff => 0;

    public void AnimateIn()
    {
        foreach (Panel panel in Panels)
        {
            panel.Part.LocalScale = Vector3.One;
            panel.Part.LocalPosition = panel.Away;
            panel.Part.TweenLocalMove(panel.Rest, SlideSeconds).Linear().Delayed(SlideSeconds);
        }

        rings.TweenLocalMove(Vector3.Zero, SlideSeconds).Delayed(SlideSeconds);
        foreach ((int index, SceneObject entry) in Entries.Take(EntriesAnimated).Where(entry => entry.Active).Index())
            PopUp(entry, Beat + index * EntryStagger);
        foreach (SceneObject entry in Entries.Skip(EntriesAnimated))
            entry.LocalScale = Vector3.One;
    }

    public void AnimateOut()
    {
        isLeaving = true;
        rings.TweenLocalMove(Vector3.Left * RingsTravel, SlideSeconds);
        foreach ((int index, SceneObject entry) in Entries.Reverse().Where(entry => entry.Active).Index())
        {
            entry.StopTweens();
            entry.TweenLocalMoveY(-EntryDrop, SlideSeconds).Linear().Delayed(index * EntryStagger);
        }

        foreach (Panel panel in Panels)
        {
            panel.Part.StopTweens();
            panel.Part.TweenLocalMove(panel.Away, SlideSeconds).Linear();
        }

        After(Beat, Vanish);
        After(0.3f, SwitchLightsOff);
    }

    /// <summary>The section's second frame, when the list has been laid out.</summary>
    protected abstract void OnReady();

    protected override void OnFrame()
    {
        if (++updateCount == 2)
            OnReady();
    }

    /// <summary>Moves the selection mark to an entry and scrolls to it.</summary>
    protected void Mark(int index)
    {
        foreach ((int i, SceneObject entry) in Entries.Index())
            entry.Child("Item/selection")?.Active = i == index;
        scrollList.ScrollToItem(index, ScrollSeconds);
    }

    /// <summary>The place in the list of the entry whose button matches, or 0.</summary>
    protected int IndexOf<TButton>(Predicate<TButton> matches)
        where TButton : Component =>
        Math.Max(0, Entries.ToList()
            .FindIndex(entry => entry.Child(ScreenParts.EntryButtonPath)?.Get<TButton>() is { } button && matches(button)));

    /// <summary>Ignores the list while the preview changes.</summary>
    protected void LockButtonsFor(float seconds)
    {
        lockButtons = true;
        After(seconds, () => lockButtons = false);
    }

    /// <summary>Slides the left panel out and back, so that its text can change unseen.</summary>
    protected void SwingDescription()
    {
        Panel description = Panels[0];
        description.Part.LocalPosition = description.Rest;
        description.Part.TweenLocalMove(description.Away, SlideSeconds).Linear()
            .Then(() => description.Part.TweenLocalMove(description.Rest, SlideSeconds).Linear());
    }

    private static void PopUp(SceneObject entry, float delay)
    {
        float restY = entry.LocalPosition.Y;
        entry.LocalScale = Vector3.Zero;
        entry.LocalPosition += Vector3.Down * EntryDrop;
        entry.TweenLocalMoveY(restY, SlideSeconds).Linear().Delayed(delay);
        entry.TweenScale(1.2f, 0.5f).Eased(Ease.ExpoOut).Delayed(delay + 0.1f);
        entry.TweenScale(1, 0.5f).Eased(Ease.ExpoOut).Delayed(delay + 0.2f);
    }

    private void Vanish()
    {
        foreach (SceneObject part in Entries.Concat(Panels.Select(panel => panel.Part)))
            part.LocalScale = Vector3.Zero;
    }

    private void SwitchLightsOff()
    {
        foreach (SceneObject light in Scene.FindAll(Tags.Light).Take(LightsSwitchedOff))
            light.Active = false;
    }
}
