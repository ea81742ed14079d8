namespace Fireteam.Engine;

/// <summary>Moves the particles of every emitter that has work to do, once a frame, whether anybody sees them or not.</summary>
public sealed class ParticleField : WorldSystem
{
    private readonly List<ParticleEmitter> busy = [];

    /// <summary>The emitters that play or still have live particles, for the renderer.</summary>
    public ListView<ParticleEmitter> Emitters => new(busy);

    /// <summary>Kept apart from the rules' dice, so that retouching an effect does not change how a fight goes.</summary>
    internal Random Random { get; } = new(World.Current.Setup.Seed);

    internal void Add(ParticleEmitter emitter) => busy.Add(emitter);

    protected internal override void OnAfterLateFrame()
    {
        // A contact can set off more effects, which join the end of the list and move in this same frame.
        var kept = 0;
        for (var i = 0; i < busy.Count; i++)
        {
            if (busy[i].Advance(Random))
                busy[kept++] = busy[i];
        }

        busy.RemoveRange(kept, busy.Count - kept);
    }
}
