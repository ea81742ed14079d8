namespace Fireteam.Game;

/// <summary>Fades a plane away, then removes its own object.</summary>
public sealed class FadeIn : Component
{
    public SceneObject? plane;

    /// <summary>The seconds that the whole fade takes.</summary>
    public float speed = 1;

    private float alpha = 1;

    /// <summary>An exponential ease-in.</summary>
    public static float expIn(float time, float start, float delta, float duration) =>
        start + delta * MathF.Pow(2, 10 * (time / duration - 1));

    protected override void OnFrame()
    {
        plane.OrNull()?.Get<Renderer>()?.Material.Color = Color.White.WithAlpha(alpha);
        alpha -= Clock.FrameTime / speed;
        if (alpha < 0)
            Owner.Destroy();
    }
}
