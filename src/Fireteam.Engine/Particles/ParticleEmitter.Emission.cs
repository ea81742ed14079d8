namespace Fireteam.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>
    /// An emitter that moves further than this in a frame was put somewhere else, and leaves no trail on the way.
    /// </summary>
    private const float LongestTrailStep = 12;

    /// <summary>Seconds into the round; negative during the delay.</summary>
    private float roundTime;

    private bool isBurstDue;
    private bool isRunningOut;
    private float birthsOwed;
    private Vector3? lastPosition;

    private void Begin()
    {
        var goesOn = IsEmitting && (Loops || IsPaused);
        IsPaused = false;
        JoinField();
        if (goesOn)
            return;

        // Births wait for the end of the frame, so an effect may be played first and placed or configured afterwards.
        IsEmitting = true;
        isBurstDue = true;
        roundTime = -Style.Delay;
        birthsOwed = Style.Rate > 0 ? 1 : 0;
        lastPosition = null;
    }

    private void End()
    {
        IsEmitting = isRunningOut = IsPaused = false;
        if (DestroysObjectWhenDone)
            JoinField();
    }

    private void RunRound(Random random, float seconds)
    {
        var position = Owner.Position;
        var wayBack = (lastPosition ?? position) - position;
        lastPosition = position;
        roundTime += seconds;
        if (roundTime < 0)
            return;

        for (var i = 0; isBurstDue && i < Style.Burst; i++)
            Bear(random, Vector3.Zero);
        isBurstDue = false;
        BearAlong(random, wayBack.Length() > LongestTrailStep ? Vector3.Zero : wayBack, seconds);
        if (roundTime < Style.Duration)
            return;

        roundTime -= Style.Duration;
        IsEmitting = isBurstDue = Loops;
        isRunningOut = !Loops;
    }

    private void BearAlong(Random random, Vector3 wayBack, float seconds)
    {
        birthsOwed += Style.Rate * seconds + Style.RatePerUnit * wayBack.Length();
        var births = (int)birthsOwed;
        birthsOwed -= births;
        for (var i = 0; i < births; i++)
            Bear(random, wayBack * i / births);
    }

    private void Bear(Random random, Vector3 shift)
    {
        if (Count >= Style.Limit)
            return;

        // The store grows to what the effect needs and is then reused, so idle emitters on pooled objects cost nothing.
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Max(Math.Max(8, Style.Burst), 2 * Count));

        var (place, heading) = ParticleShapes.Pick(Style, random);
        var velocity = heading * Style.Speed.At(random.NextSingle());
        var scale = Style.FollowsEmitter ? 1 : OwnerScale;
        if (!Style.FollowsEmitter)
            (place, velocity) = (Owner.ToWorld(place) + Owner.DrawOffset + shift, Owner.Rotation.Turn(velocity) * scale);

        particles[Count++] = new Particle
        {
            Position = place,
            Velocity = velocity,
            Lifetime = MathF.Max(Style.Lifetime.At(random.NextSingle()), Clock.RealFrameTime),
            Size = Style.Size.At(random.NextSingle()) * scale,
            Roll = Style.Roll.At(random.NextSingle()),
            Spin = Style.Spin.At(random.NextSingle()),
            Floor = Style.FloorDepth is { } depth ? place.Y - depth * scale : float.NegativeInfinity,
            Seed = random.NextSingle(),
        };
    }
}
