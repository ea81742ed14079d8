/*
 * Gives level files a "twilight" setting and a "mist" kind. AddTo hooks ReadLight in among the
 * steps that run before things are placed, and registers AddMist, which lays one particle emitter
 * over the area of its entry. The two work independently, so a level can have either without the
 * other.
 */
namespace Fireteam.Content;

/// <summary>The light and the ground mist of haunted places.</summary>
internal static class Gloom
{
    /// <summary>
    /// Ground area per unit of mist, which keeps the density equal for all sizes: 300 by 200 gives
    /// 60000 / 1500 / 3, a rate of about 13.3.
    /// </summary>
    private const float MistSpacing = 1500;

    /// <summary>Twilights, which are lit like a night: lamps, fires and windows shine.</summary>
    private static readonly Dictionary<string, (Vector3 TowardsSun, Color Sun, Color Sky, uint Horizon)> Lights = new()
    {
        ["dusk"] = (new(-0.76f, 0.5f, -0.3f), new(0.42f, 0.22f, 0.1f), new(0.25f, 0.26f, 0.5f), 0x4A2F55),
        ["blight"] = (new(0.7f, 0.58f, -0.36f), new(0.5f, 0.35f, 0.12f), new(0.31f, 0.31f, 0.48f), 0x39452C),
        ["aurora"] = (new(-0.7f, 0.55f, -0.42f), new(0.08f, 0.3f, 0.16f), new(0.24f, 0.28f, 0.48f), 0x173A4A),
    };

    public static void AddTo(LevelFormat format)
    {
        format.BeforeThings.Add(ReadLight);
        format.FreeKind("mist", AddMist);
    }

    private static void ReadLight(LevelBuild level)
    {
        // Without a "twilight" the pattern fails on null, and the level's light stays untouched.
        if (level.File["twilight"]?.Choice(Lights) is not var (towardsSun, sun, sky, horizon))
            return;

        // Starts from the night and replaces only what is set below, so the rest stays night-like.
        var light = level.OwnLight = Lighting.Night();
        (light.TowardsSun, light.Sun, light.Sky, light.Bounce) = (towardsSun, sun, sky, sky.Shaded(0.9f));
        (light.Horizon, light.Saturation, light.FigureLight) = (Color.Hex(horizon), 0.78f, 0.33f);
    }

    private static void AddMist(LevelEntry entry)
    {
        var area = entry.Area().Bounds;
        var color = entry.Options["toxic"]?.Flag == true ? Color.Hex(0xB4F060, 0.24f) : Color.Hex(0xC4D4F0, 0.24f);
        // The height is taken at the middle of the area only, so on a slope the mist does not
        // follow the ground.
        var mist = new SceneObject("Mist") { LocalPosition = entry.Level.Ground.OnGround(area.Center) + Vector3.Up * 1.1f };
        entry.Level.Add(mist).Add(new ParticleEmitter(new ParticleStyle
        {
            Look = ParticleLook.Flat,
            Shape = ParticleShape.Box,
            Box = area.Size.AtHeight(1),
            Loops = true,
            Duration = 1,
            Rate = area.Size.X * area.Size.Y / MistSpacing / 3,
            Lifetime = (7, 11),
            Size = (20, 34),
            SizeOverLife = [0.7f, 1],
            Wind = new Vector3(1.2f, 0, 0.3f),
            Drag = 1,
            Glows = true,
            ColorOverLife = Particles.Swelling(color),
        })
        { PlaysOnCreate = true });
    }
}
