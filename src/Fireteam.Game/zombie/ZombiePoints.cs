namespace Fireteam.Game;

/// <summary>The kinds of kill that earn zombie points.</summary>
public static class ZombiePoints
{
    public enum ZombiePointsType
    {
        Chicken,
        Normal,
        Vomit,
        Explosive,
        Giant,
    }
}
