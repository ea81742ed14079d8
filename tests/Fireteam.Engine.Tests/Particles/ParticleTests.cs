/*
 * Checks how a particle emitter emits, stops, ends and reports contacts, by running whole frames
 * of a fresh world and then reading the emitter's count, state and particle positions. Each test
 * spawns an object through Emitter, usually with a variant of one of two shared styles: Puff, a
 * single burst, or Jet, a steady loop. Time passes only through Run, so nothing has moved or died
 * until it is called.
 */
namespace Fireteam.Engine.Tests;

public sealed class ParticleTests : WorldTest
{
    private static readonly ParticleStyle Puff = new() { Burst = 10, Lifetime = 0.5f, Speed = 4, Shape = ParticleShape.Sphere };
    private static readonly ParticleStyle Jet = new() { Loops = true, Rate = 30, Lifetime = 1, Speed = 20, Direction = Vector3.UnitZ };

    [Fact]
    public void AOneOffBurstsOnceEvenIfPlayedTwiceAndPlaysUntilItsLastParticleIsGone()
    {
        var emitter = Emitter(Puff);
        emitter.Play();
        emitter.Play();
        Run(0.3f);
        Assert.Equal((10, true, false), (emitter.Count, emitter.IsPlaying, emitter.IsEmitting));
        Run(0.3f);
        Assert.Equal((0, false), (emitter.Count, emitter.IsPlaying));
    }

    [Fact]
    public void StoppingEndsPlayAtOnceForTheWholeEffectButLetsParticlesFinish()
    {
        var emitter = Emitter(Jet);
        var child = emitter.Owner.AddChild("smoke").Add(new ParticleEmitter(Jet));
        emitter.Play();
        Run(2);
        // At 30 particles a second that each live 1 s, a loop settles at about 30 alive; one
        // either way allows for rounding at frame edges.
        Assert.InRange(child.Count, 29, 31);

        emitter.Stop();
        Assert.False(emitter.IsPlaying || child.IsPlaying);
        Run(0.5f);
        // Half a second after the stop, the particles born in the older half of the last second
        // are gone, which leaves about 15 of 30.
        Assert.InRange(child.Count, 14, 16);
    }

    [Fact]
    public void ASelfRemovingEffectWaitsForItsChildrenEvenIfTheyLoop()
    {
        var emitter = Emitter(Puff);
        emitter.Owner.AddChild("smoke").Add(new ParticleEmitter(Jet));
        emitter.DestroysObjectWhenDone = true;
        emitter.Play();
        // Puff's own particles are gone after 0.5 s while those of the looping child live for 1 s,
        // so the object must still stand at 1.2 s and be gone by 1.9 s.
        Run(1.2f);
        Assert.True(emitter.Owner.Exists());
        Run(0.7f);
        Assert.False(emitter.Owner.Exists());
        Assert.Empty(World.Use<ParticleField>().Emitters);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void ParticlesStayBehindUnlessTheyFollowTheEmitter(bool follows, float x)
    {
        var emitter = Emitter(Jet with { FollowsEmitter = follows });
        emitter.Emit(1);
        emitter.Owner.Position = new Vector3(50, 0, 0);
        Run(0.5f);
        // Speed 20 for 0.5 s gives z = 10 in both cases; only x tells whether the particle went
        // along with the move to 50.
        Assert.InRange(emitter.PositionOf(0).DistanceTo(new Vector3(x, 0, 10)), 0, 0.01f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void OnlyRealTimeEffectsRunWhileTheGameIsPaused(bool usesRealTime, int count)
    {
        var emitter = Emitter(Puff with { UsesRealTime = usesRealTime });
        Clock.Scale = 0;
        emitter.Play();
        Run(0.2f);
        Assert.Equal(count, emitter.Count);
    }

    [Fact]
    public void ParticlesEndOnCollidersOfTheirContactLayersAndReportThem()
    {
        var emitter = Emitter(Jet with { ContactLayers = LayerMask.Of(5) });
        var log = emitter.Owner.Add(new ContactLog());
        Wall(z: 4, layer: 6);
        var wall = Wall(z: 8, layer: 5);
        emitter.Play();
        Run(1);
        Assert.Equal([wall], log.Touched.Distinct());
        // The wall on layer 5 is 1 thick around z = 8, so its near face is at 7.5. Particles must
        // get past the layer 6 wall at z = 4 and end at that face.
        Assert.InRange(Enumerable.Range(0, emitter.Count).Max(i => emitter.PositionOf(i).Z), 6, 7.5f);
    }

    private static ParticleEmitter Emitter(ParticleStyle style) => new SceneObject("effect").Spawn().Add(new ParticleEmitter(style));

    private static SceneObject Wall(float z, int layer) =>
        new SceneObject("wall") { Layer = layer, LocalPosition = new(0, 0, z) }.With(new BoxCollider { Size = new(9, 9, 1) }).Spawn();

    private void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    private sealed class ContactLog : Component
    {
        public List<SceneObject> Touched { get; } = [];

        protected override void OnParticleContact(SceneObject other) => Touched.Add(other);
    }
}
