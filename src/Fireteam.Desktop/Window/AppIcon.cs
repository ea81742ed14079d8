namespace Fireteam.Desktop;

/// <summary>The game's icon on the desktop: three chevrons on a shoulder patch.</summary>
internal static class AppIcon
{
    public static Texture Picture => field ??= SvgPicture.Of(64, 64, """
        <path d="M8 4H56V42L32 61 8 42Z" fill="#1E2620" stroke="#4C5B45" stroke-width="4" stroke-linejoin="round"/>
        <path d="M16 22 32 11 48 22V28L32 17 16 28ZM16 32 32 21 48 32V38L32 27 16 38ZM19 41 32 32 45 41 40 45 32 39 24 45Z"
              fill="#F2B233"/>
        """);
}
