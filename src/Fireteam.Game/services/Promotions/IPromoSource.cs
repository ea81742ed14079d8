namespace Fireteam.Game;

/// <summary>Whatever can ask a promo server about a code.</summary>
public interface IPromoSource
{
    /// <summary>The server's reply; the task fails if the request does.</summary>
    Task<string> Redeem(string code);
}
