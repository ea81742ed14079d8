namespace Fireteam.Game;

/// <summary>The root of the uniforms section.</summary>
public class UniformsRootScript : SectionRoot
{
    /// <summary>Closes the section.</summary>
    public void ForwardButton() => squadLogic.UniformButton();
}
