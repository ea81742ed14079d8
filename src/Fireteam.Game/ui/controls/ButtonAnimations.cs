/*
 * Watches the state of the Button on its object and reacts only when it changes. Becoming Active
 * creates a glow and starts the swell; leaving Active goes through LetUp, which normally removes
 * the glow and restores the resting scale. Buttons inside a ListEntry create no glow but use their
 * own child, hidden by a scale of zero. DoNotDestroyBlueGlow switches off the removal and the
 * hiding that follows a state change.
 */
namespace Fireteam.Game;

/// <summary>Swells a pressed button and lights a glow behind it.</summary>
public sealed class ButtonAnimations : Component
{
    public const string GlowPath = "Menu/BlueGlow";

    /// <summary>The glow is scaled by the button's size over this.</summary>
    public const float GlowDivisor = 2.3f;

    private const float PressedScale = 1.075f;
    private const float PressTime = 0.05f;
    private const float GlowDepth = 4;

    /// <summary>A glow that the template brings along; a list item's is its child "glow".</summary>
    public SceneObject? myBlueGlow;

    private Button button = null!;
    private ControlState lastState;
    private Vector3 localScale;
    private SceneObject? instantiatedBlueGlow;
    private bool doNotDestroyBlueGlow;

    /// <summary>Lights the glow now and for good.</summary>
    public void DoNotDestroyBlueGlow()
    {
        doNotDestroyBlueGlow = true;
        CreateGlow();
    }

    public bool IsListItem() => Owner.Parent?.Has<ListEntry>() == true;

    protected override void OnCreate() => button = Owner.Require<Button>();

    protected override void OnStart()
    {
        // The scale at this moment counts as the resting size for every later swell and return.
        localScale = Owner.LocalScale;
        lastState = button.State;
        if (IsListItem())
            myBlueGlow = Owner.Child("glow");
        HideListGlow();
    }

    protected override void OnFrame()
    {
        var state = button.State;
        if (state == lastState)
            return;

        if (!doNotDestroyBlueGlow)
            HideListGlow();
        // Leaves before lastState is updated, so a change on a button scaled to nothing is handled
        // once it has a size again.
        if (Owner.LocalScale == Vector3.Zero)
            return;

        if (state == ControlState.Active)
        {
            CreateGlow();
            ScaleTo(localScale * PressedScale);
        }
        else if (state == ControlState.Normal && lastState is (ControlState.Over or ControlState.Active))
            ScaleTo(localScale);

        // Needs the old lastState, so it must stay above the assignment that follows.
        if (lastState == ControlState.Active)
            LetUp();
        lastState = state;
    }

    private void LetUp()
    {
        // A permanent glow stays, and the size returns only through the tween that OnFrame starts
        // on Normal.
        if (doNotDestroyBlueGlow)
        {
            if (!IsListItem())
                myBlueGlow?.LocalScale = Vector3.One;
            return;
        }

        instantiatedBlueGlow?.Destroy();
        instantiatedBlueGlow = null;
        // OnFrame may have just started a tween back to rest. It is stopped so that it cannot work
        // against the scale set next, and the button snaps back at once.
        Owner.StopTweens(TweenChannels.Scale);
        Owner.LocalScale = localScale;
    }

    private void ScaleTo(Vector3 scale) => Owner.TweenScale(scale, PressTime).Eased(Ease.CircularIn).InRealTime();

    private void HideListGlow()
    {
        if (IsListItem())
            myBlueGlow?.LocalScale = Vector3.Zero;
    }

    private void CreateGlow()
    {
        // Keeps a second press, or a press after DoNotDestroyBlueGlow, from stacking another glow.
        if (instantiatedBlueGlow.Exists() || IsListItem())
            return;

        instantiatedBlueGlow = Assets.Load<Template>(GlowPath)!.Create(parent: Owner);
        instantiatedBlueGlow.LocalPosition = new Vector3(0, 0, GlowDepth);
        // A button of 230 by 46 gets a glow scaled to 100 by 20. As a child of the button, the
        // glow also swells with it.
        instantiatedBlueGlow.LocalScale = new Vector3(button.Size, 1) / GlowDivisor;
    }
}
