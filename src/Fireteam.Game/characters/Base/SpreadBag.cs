namespace Fireteam.Game;

/// <summary>The angles by which shots stray: of every hundred, forty fly straight and few stray far.</summary>
public static class SpreadBag
{
    private static readonly (float Share, int Count)[] OneSide = [(0, 20), (1f / 4, 12), (1f / 3, 9), (1f / 2, 6), (1, 3)];

    /// <summary>A bag whose widest shots are this many degrees off. For 0 it stays empty, and so always gives 0.</summary>
    public static ShuffleBag Create(float widestAngle)
    {
        var bag = new ShuffleBag();
        if (widestAngle == 0)
            return bag;

        foreach (var angle in (float[])[widestAngle, -widestAngle])
        {
            foreach (var (share, count) in OneSide)
                bag.Add(angle * share, count);
        }

        return bag;
    }
}
