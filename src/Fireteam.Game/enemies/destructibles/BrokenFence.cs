namespace Fireteam.Game;

/// <summary>What is left of a fence: it appears with a crack and a cloud of dust.</summary>
public sealed class BrokenFence : Component
{
    public AudioClip? audioClip;
    public Template? effect;
    public float effectTime = 2;
    public float effectPositionYFromPivot = 3;

    protected override void OnStart()
    {
        EffectSounds.PlayOnce(audioClip);
        FieldEffects.StopAfter(FieldEffects.PlayOnce(effect, Owner, effectPositionYFromPivot), effectTime);
    }
}
