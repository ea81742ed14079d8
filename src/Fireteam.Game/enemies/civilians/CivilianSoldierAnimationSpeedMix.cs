namespace Fireteam.Game;

/// <summary>Puts the first few prisoners or journalists slightly out of step with each other.</summary>
public sealed class CivilianSoldierAnimationSpeedMix : Component
{
    /// <summary>Late enough for the civilians to have set their own speeds.</summary>
    private const float Delay = 0.8f;

    private static readonly float[] Offsets = [0, -0.07f, 0.07f];

    protected override void OnStart() => After(Delay, Mix);

    private static void Mix()
    {
        foreach (var (civilian, offset) in Scene.FindAll(Tags.CivilianSoldier).Zip(Offsets))
        {
            if (civilian.Has<CharacterCivilian>() && civilian.Get<Animator>() is { } animator)
                (animator[Clips.Move] ?? animator[Clips.Walk])?.Speed += offset;
        }
    }
}
