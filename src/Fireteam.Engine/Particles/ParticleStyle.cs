namespace Fireteam.Engine;

/// <summary>
/// How one kind of particle is born, moves and looks. Emitters share a style; derive others from it with <c>with</c>.
/// Lengths grow with the scale of the emitter's object.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Seconds of one round of emission.</summary>
    public float Duration { get; init; } = 0.1f;

    /// <summary>Whether one round follows another until the emitter is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Seconds from playing to the first round.</summary>
    public float Delay { get; init; }

    /// <summary>Particles released together at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, spread along the way that the emitter has come.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>The most that live at once; further births are dropped.</summary>
    public int Limit { get; init; } = 256;

    public ParticleShape Shape { get; init; }

    /// <summary>The shape's axis in the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The shape's centre in the emitter's own space.</summary>
    public Vector3 Offset { get; init; }

    public float Radius { get; init; }

    /// <summary>Degrees; see <see cref="ParticleShape"/>.</summary>
    public float Spread { get; init; }

    /// <summary>The full size of a <see cref="ParticleShape.Box"/>.</summary>
    public Vector3 Box { get; init; }

    public Interval Lifetime { get; init; } = 1;

    public Interval Speed { get; init; }

    /// <summary>The diameter at birth.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Interval Roll { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Downward acceleration; smoke rises on a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>A further steady acceleration.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>How fast speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>How far below its birthplace a particle meets a level floor; none to fall for ever.</summary>
    public float? FloorDepth { get; init; }

    /// <summary>The share of its speed that a particle keeps when it strikes the floor.</summary>
    public float Bounce { get; init; } = 0.35f;

    /// <summary>Factors of the size, evenly spaced from birth to death.</summary>
    public IReadOnlyList<float> SizeOverLife { get; init; } = [1];

    /// <summary>Colours, evenly spaced from birth to death.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White];

    /// <summary>Each particle takes one of these for life and is tinted by it.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    public ParticleLook Look { get; init; }

    public ParticleBlend Blend { get; init; }

    /// <summary>A streak is as long as the way that its particle covers in this many seconds.</summary>
    public float Stretch { get; init; } = 0.04f;

    /// <summary>Whether the particles give their own light, so that shade and night do not darken them.</summary>
    public bool Glows { get; init; }

    /// <summary>Whether live particles move and turn with the emitter instead of staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Whether the effect goes on while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Particles in world space end on colliders of these layers, and both objects are told of the contact.</summary>
    public LayerMask ContactLayers { get; init; }

    internal float SizeAt(float progress)
    {
        var (from, to, blend) = Bracket(SizeOverLife.Count, progress);
        return Maths.Lerp(SizeOverLife[from], SizeOverLife[to], blend);
    }

    internal Color ColorAt(float progress, float seed)
    {
        var (from, to, blend) = Bracket(ColorOverLife.Count, progress);
        return Color.Lerp(ColorOverLife[from], ColorOverLife[to], blend) * Tints[(int)(seed * Tints.Count) % Tints.Count];
    }

    private static (int From, int To, float Blend) Bracket(int count, float progress)
    {
        var place = Maths.Clamp01(progress) * (count - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
