namespace Fireteam.Content;

/// <summary>How an enemy with a gun behaves once he has seen the squad.</summary>
public enum Tactic
{
    /// <summary>He never leaves his place.</summary>
    Post,

    /// <summary>He shoots from where he is, but can be given a route.</summary>
    Stand,

    /// <summary>He runs at the squad, firing.</summary>
    Charge,

    /// <summary>He changes between standing, charging and dodging.</summary>
    Dynamic,
}
