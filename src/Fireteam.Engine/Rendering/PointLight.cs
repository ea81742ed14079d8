namespace Fireteam.Engine;

/// <summary>A pool of light on everything above and below a circle around its object. Pools are cheap: use dozens.</summary>
public sealed class PointLight : Component
{
    private float litAt;

    public Color Color { get; set; } = new(1, 0.72f, 0.38f);

    /// <summary>The radius of the pool.</summary>
    public float Range { get; set; } = 18;

    /// <summary>The light in the middle, where 1 is about full daylight.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The share of the light that wavers, as a fire's does.</summary>
    public float Flicker { get; set; }

    /// <summary>For a flash: the game seconds in which it dies away after being enabled. 0 burns on.</summary>
    public float FadeTime { get; set; }

    /// <summary>The intensity at this moment.</summary>
    public float Brightness
    {
        get
        {
            var phase = Clock.Time * 11 + Owner.Id;
            var waver = 1 - Flicker * (0.5f + 0.3f * MathF.Sin(phase) + 0.2f * MathF.Sin(phase * 2.3f));
            var left = FadeTime > 0 ? 1 - Maths.Clamp01((Clock.Time - litAt) / FadeTime) : 1;
            return Intensity * waver * left * left;
        }
    }

    internal override void OnPresenceChanged()
    {
        litAt = Clock.Time;
        World.Use<Stagecraft>().Note(this);
    }
}
