namespace Fireteam.Engine;

/// <summary>Advances every running animator once a frame, after the rules have chosen their clips.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    private readonly List<Animator> animators = [];

    public void Add(Animator animator)
    {
        if (!animators.Contains(animator))
            animators.Add(animator);
    }

    protected internal override void OnAnimate()
    {
        animators.RemoveAll(static animator => !animator.IsRunning);

        // By index: an event handler may create more animators.
        for (var i = 0; i < animators.Count; i++)
            animators[i].Advance(Clock.FrameTime);
    }
}
