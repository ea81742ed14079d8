/*
 * Steps the emitter's particles once per call of Advance, whose answer tells ParticleField whether
 * to keep the emitter in its list. Live particles move first, then the objects they struck are
 * told, and only then does RunRound bear new ones, which therefore first move in the next frame.
 * The answer is mirrored in isInField, so that JoinField adds the emitter again only after it has
 * left.
 */
namespace Fireteam.Engine;

public sealed partial class ParticleEmitter
{
    private List<SceneObject>? touched;

    /// <summary>Runs one frame, and answers whether the emitter needs another.</summary>
    internal bool Advance(Random random)
    {
        if (!IsRunning)
        {
            // Switched off, an effect loses its particles; one that was emitting carries on when it is back.
            Count = 0;
            isRunningOut = false;
            return isInField = IsEmitting && this.Exists();
        }

        var seconds = Style.UsesRealTime ? Clock.RealFrameTime : Clock.FrameTime;
        if (IsPaused || seconds == 0)
            return true;

        Move(seconds);
        TellContacts();
        if (IsEmitting)
            RunRound(random, seconds);
        isRunningOut &= Count > 0;
        // TryFinish runs only once emission is over and Count is 0; destroying the owner also
        // takes the emitter out of the field.
        return isInField = IsEmitting || Count > 0 || (DestroysObjectWhenDone && !TryFinish());
    }

    private bool TryFinish()
    {
        // A looping child would otherwise keep the tree alive for ever; now it ends with its
        // current round.
        ForTree(Owner, static emitter => emitter.Loops = false);
        if (HasLiveParticles(Owner))
            return false;

        Owner.Destroy();
        return true;
    }

    private void Move(float seconds)
    {
        var push = (Style.Wind + Vector3.Down * Style.Gravity) * seconds * (Style.FollowsEmitter ? 1 : OwnerScale);
        // Exponential decay makes the slowing independent of frame rate: with a drag of 2, half a
        // second leaves e^-1, about 0.37, in one step or in two.
        var slowing = MathF.Exp(-Style.Drag * seconds);
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + push) * slowing;
            if (particle.Age >= particle.Lifetime || Strikes(particle, seconds))
                continue;

            particle.Position += particle.Velocity * seconds;
            particle.Roll += particle.Spin * seconds;
            if (particle.Position.Y < particle.Floor)
                Rebound(ref particle);
            // Survivors close the gaps in place and in order; kept never passes i, so no unread
            // particle is overwritten.
            particles[kept++] = particle;
        }

        Count = kept;
    }

    private bool Strikes(in Particle particle, float seconds)
    {
        if (Style.ContactLayers == LayerMask.None
            || !Physics.CastLine(
            particle.Position, particle.Position + particle.Velocity * seconds, out var hit, Style.ContactLayers))
            return false;

        touched ??= [];
        if (!touched.Contains(hit.Object))
            touched.Add(hit.Object);
        return true;
    }

    /// <summary>Each object is told once a frame, and only after the move, since what it does may change this effect.</summary>
    private void TellContacts()
    {
        for (var i = 0; i < touched?.Count; i++)
        {
            TellParticleContact(Owner, touched[i]);
            TellParticleContact(touched[i], Owner);
        }

        touched?.Clear();
    }

    private void Rebound(ref Particle particle)
    {
        particle.Position.Y = particle.Floor;
        // Bounce scales sideways speed too: at 0.5, (4, -6, 0) becomes (2, 3, 0).
        particle.Velocity = particle.Velocity.WithY(MathF.Abs(particle.Velocity.Y)) * Style.Bounce;
        particle.Spin *= Style.Bounce;
    }
}
