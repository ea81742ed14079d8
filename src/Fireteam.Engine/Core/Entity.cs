using System.Diagnostics.CodeAnalysis;

namespace Fireteam.Engine;

/// <summary>Something that can be destroyed while others still refer to it: a scene object or a component.</summary>
public abstract class Entity
{
    internal bool IsGone { get; set; }

    /// <summary>Destroys this at the end of the frame, or of the frame in which the delay in game time runs out.</summary>
    public void Destroy(float delay = 0)
    {
        if (!IsGone)
            World.Current.Graveyard.Add(this, delay);
    }

    internal abstract void DestroyNow();
}

/// <summary>The one way to ask whether a reference still leads anywhere.</summary>
public static class EntityExistence
{
    /// <summary>False for null and for whatever has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsGone: false };

    /// <summary>Null in place of something destroyed, for use with ?. and ??.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
