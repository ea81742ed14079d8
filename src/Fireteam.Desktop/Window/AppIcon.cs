namespace Fireteam.Desktop;

/// <summary>The game's icon: the window shows it, and the packages draw theirs for each system from the same picture.</summary>
public static class AppIcon
{
    /// <summary>The picture's name among the game's art.</summary>
    public const string PictureName = "program/fireteam";

    public static Texture Picture => SvgPicture.Load(PictureName);
}
