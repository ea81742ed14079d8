/*
 * Turns one glow into components on a SceneObject: a lamp becomes a point light, a fire becomes
 * flames, and any other kind becomes smoke. Size is the range of a lamp but a scale for particles.
 */
namespace Fireteam.Content;

/// <summary>A lamp, a fire or a plume of smoke on a piece of scenery.</summary>
public sealed record SceneryGlow(GlowKind Kind, Vector3 At, float Size, Color Color)
{
    /// <summary>Gives an object the light or the particles.</summary>
    public void AddTo(SceneObject holder, bool isNight)
    {
        if (Kind == GlowKind.Lamp)
            holder.Add(new PointLight { Color = Color, Range = Size });
        else
            holder.Add(new ParticleEmitter(Kind == GlowKind.Fire ? Flames() : Plume()) { PlaysOnCreate = true });

        // Fire lights its surroundings by night only. A size of 1 gives a range of 20.
        if (Kind == GlowKind.Fire && isNight)
            holder.Add(new PointLight { Color = Color, Range = 15 + 5 * Size, Flicker = 0.3f, Intensity = 1.15f });
    }

    /// <summary>
    /// Size scales the speed as well as the width, so a larger fire is also taller.
    /// </summary>
    private ParticleStyle Flames() => new()
    {
        Loops = true,
        Rate = 14,
        Radius = 0.45f * Size,
        Spread = 12,
        Lifetime = (0.45f, 0.8f),
        Speed = (2.2f * Size, 3.6f * Size),
        Size = (0.9f * Size, 1.5f * Size),
        Spin = (-120, 120),
        SizeOverLife = [0.7f, 1, 0.6f, 0],
        ColorOverLife = [Color.Hex(0xFFE27A), Color, Color.Hex(0xD8452F)],
        Look = ParticleLook.Lump,
        Glows = true,
    };

    /// <summary>
    /// Speed doesn't depend on Size here. The smoke swells while its alpha falls to zero, so it
    /// fades out instead of vanishing.
    /// </summary>
    private ParticleStyle Plume() => new()
    {
        Loops = true,
        Rate = 2.6f,
        Radius = 0.2f * Size,
        Spread = 10,
        Lifetime = (3, 4.2f),
        Speed = (2.6f, 3.6f),
        Size = (0.9f * Size, 1.3f * Size),
        Wind = new Vector3(0.9f, 0, 0.5f),
        SizeOverLife = [0.6f, 1.6f, 2.4f, 3],
        ColorOverLife = [Color.WithAlpha(0.7f), Color.WithAlpha(0.45f), Color.Shaded(1.2f).WithAlpha(0)],
    };
}
