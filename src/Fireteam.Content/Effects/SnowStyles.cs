namespace Fireteam.Content;

/// <summary>Makes an effect that throws up the ground throw up snow, in a level that has it.</summary>
/// <param name="styles">One for the emitter on the effect's root, then one for each of its children's.</param>
internal sealed class SnowStyles(ParticleStyle[] styles) : Component
{
    protected override void OnStart()
    {
        if (!LevelSettings.IsSnow)
            return;

        for (var i = 0; i < styles.Length; i++)
            (i == 0 ? Owner : Owner.Children[i - 1]).Require<ParticleEmitter>().Style = styles[i];
    }
}
