namespace Fireteam.Game;

/// <summary>The crate of a whole HQ purchase, whose parachute and item are part of its template.</summary>
public sealed class AirdropNew : ParachuteLoad
{
    public SceneObject? parachute;
    public SceneObject? item;
    public SceneObject? particleEffect;
    public float parachuteDestroyTime = 3;

    protected override SceneObject? Canopy => parachute.OrNull();

    protected override float FadeTime => parachuteDestroyTime;

    protected override void Land(SceneObject surface)
    {
        // A soldier may have taken the item out of the air.
        if (!item.Exists())
            return;

        ShowLandingEffect()?.Play();
        item.SetParent(null);
        particleEffect.OrNull()?.Get<ParticleEmitter>()?.Play();
    }
}
