namespace Fireteam.Engine;

/// <summary>What one particle is drawn as.</summary>
public enum ParticleLook
{
    /// <summary>A blurred disc that faces the camera: glow, haze, thin smoke.</summary>
    Soft,

    /// <summary>A disc with a crisp edge that faces the camera: drops, flakes, embers.</summary>
    Hard,

    /// <summary>A line drawn out along the particle's velocity: sparks, tracers, rain.</summary>
    Streak,

    /// <summary>A blurred disc that lies on the ground: pools of light, foam.</summary>
    Flat,

    /// <summary>A thin circle that lies on the ground: shock waves, ripples, markers.</summary>
    Ring,

    /// <summary>A tumbling, lit low-polygon rock: clods, rubble, gobs.</summary>
    Lump,

    /// <summary>A plus sign that faces the camera: healing, sparkle.</summary>
    Cross,

    /// <summary>A tumbling, lit stick, as long as the particle is large: casings, splinters, scrap.</summary>
    Chip,

    /// <summary>A ragged cloud that faces the camera: dust, spray, thin smoke.</summary>
    Puff,

    /// <summary>A spiky star that faces the camera: muzzle and blast flashes.</summary>
    Star,

    /// <summary>A round body that thins out towards its rim, or, if it glows, is hottest in the middle: smoke, fire.</summary>
    Billow,

    /// <summary>Nothing but a pool of light on its surroundings, as wide as the particle is large.</summary>
    Light,
}
