/*
 * Sets off a ground blast and a shell blast in a running level and checks that the lumps they
 * throw up start out brown, with more red than blue, on desert but not on snow.
 */
namespace Fireteam.Game.Tests;

public sealed class SnowBlastTests
{
    [Theory]
    [InlineData("snow", false)]
    [InlineData("desert", true)]
    public void BlastsThrowUpTheGroundTheyGoOffOn(string theme, bool isBrown)
    {
        using var run = new GameRun();
        run.OpenLevel("Level1", $$"""
            theme: {{theme}}
            size: 260 260
            arrival: {on-foot: 100 100}
            things: [{rookie: 250 250 45}]
            """).WaitForPlay();

        SceneObject[] blasts = [Blasts.OnGround.Create(new(100, 0, 130)), Blasts.Shell.Create(new(120, 0, 130))];
        run.Wait(0.1f);

        foreach (var blast in blasts)
        {
            var clods = blast.GetAllInTree<ParticleEmitter>().Where(emitter => emitter.Style.Look == ParticleLook.Lump).ToList();
            // Assert.All passes on an empty list, so a blast without lumps has to fail here.
            Assert.NotEmpty(clods);
            Assert.All(clods, emitter => Assert.Equal(isBrown, emitter.ColorOf(0).R > emitter.ColorOf(0).B));
        }
    }
}
