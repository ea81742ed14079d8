namespace Fireteam.Game;

/// <summary>The soldiers' names in the player's language. They repeat when the list runs out.</summary>
public static class NamePool
{
    public static string[] names = [""];
    public static int counter;

    public static void init()
    {
        counter = SoldierStorage.GetRectruitedSoldierCount();
        names = TextManager.GetText("SOLDIER_NAMES").Split(' ');
    }

    public static string getName(int index) => names[Math.Abs(index % names.Length)];

    /// <summary>The next name in turn.</summary>
    public static string getName() => getName(counter++);

    public static int getCount() => counter;
}
