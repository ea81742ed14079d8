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

    /// <summary>A tumbling, lit low-polygon rock: debris, casings, thick smoke, fireballs.</summary>
    Lump,

    /// <summary>A plus sign that faces the camera: healing, sparkle.</summary>
    Cross,
}
