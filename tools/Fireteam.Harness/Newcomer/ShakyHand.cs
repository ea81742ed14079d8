namespace Fireteam.Harness;

/// <summary>
/// A newcomer's hand on the mouse: it starts a while after what it answers, and lands a little off the point it aims at,
/// by a seeded spread, so that the same seed gives the same game.
/// </summary>
internal sealed class ShakyHand(GameRun run, int seed)
{
    private const float FastestReaction = 0.3f, SlowestReaction = 0.6f;

    /// <summary>The spread of a click around its aim, as a share of the screen's height.</summary>
    private const float SpreadShareOfHeight = 0.025f;

    /// <summary>Moving the pointer on to the next thing takes a moment as well.</summary>
    private const float SettleSeconds = 0.15f;

    private const float DragSeconds = 0.45f;

    private readonly Random chance = new(seed);

    /// <summary>Waits out the time between seeing something and starting to act on it.</summary>
    public void React() => run.Wait(FastestReaction + (SlowestReaction - FastestReaction) * chance.NextSingle());

    public void Click(Vector2 aim, Key button = Key.MouseLeft)
    {
        run.Click(Off(aim), button);
        run.Wait(SettleSeconds);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        run.Drag(Off(from), Off(to), DragSeconds);
        run.Wait(SettleSeconds);
    }

    public void Press(Key key)
    {
        run.Press(key);
        run.Wait(Button.LockTime + SettleSeconds);
    }

    /// <summary>Where a click meant for a point lands: a normal spread around it, kept on the screen.</summary>
    private Vector2 Off(Vector2 aim)
    {
        var spread = SpreadShareOfHeight * Screen.Height;
        var miss = new Vector2(Gaussian(), Gaussian()) * spread;
        return Vector2.Clamp(aim + miss, Vector2.One, Screen.Size - Vector2.One);
    }

    /// <summary>A standard normal draw, by the Box–Muller transform.</summary>
    private float Gaussian()
    {
        var (u, v) = (1 - chance.NextDouble(), chance.NextDouble());
        return (float)(Math.Sqrt(-2 * Math.Log(u)) * Math.Cos(2 * Math.PI * v));
    }
}
