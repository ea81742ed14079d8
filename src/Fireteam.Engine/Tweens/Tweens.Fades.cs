namespace Fireteam.Engine;

public static partial class Tweens
{
    /// <summary>Fades the materials of the object and, unless told otherwise, of everything below it.</summary>
    public static Tween TweenAlpha(this SceneObject target, float alpha, float seconds, bool withChildren = true) =>
        Tint(target, seconds, withChildren, from => from.WithAlpha(alpha));

    /// <summary>Changes the colour of the object's material and, if asked, of everything below it.</summary>
    public static Tween TweenColor(this SceneObject target, Color to, float seconds, bool withChildren = false) =>
        Tint(target, seconds, withChildren, _ => to);

    private static Tween Tint(SceneObject target, float seconds, bool withChildren, Func<Color, Color> goal) =>
        Start(target, TweenChannels.Color, seconds, () =>
        {
            var renderers = withChildren ? target.GetAllInTree<Renderer>() : target.Components.OfType<Renderer>();
            var parts =
                renderers.Select(part => (Part: part, From: part.Material.Color, To: goal(part.Material.Color))).ToArray();
            return new(1, share =>
            {
                foreach (var (part, from, to) in parts)
                    part.Material.Color = Color.Lerp(from, to, share);
            });
        });
}
