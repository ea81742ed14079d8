/*
 * Delivers engine events to a component's overridable methods and keeps their exceptions from
 * reaching the caller. Lifecycle steps go through Call, which picks the method by Callback value;
 * events that carry data go through Tell, either to one component or to all components of an
 * object. Overrides tells the scheduler which steps a type implements.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Fireteam.Engine;

/// <summary>
/// Overrides looks methods up as "On" plus the name used here, so each name needs a matching
/// non-public method on Component; without one the lookup gives null and throws.
/// </summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    Quit,
    VisibilityChanged,
}

public abstract partial class Component
{
    /// <summary>
    /// Reflection runs about once per type and callback, as the answer for a type cannot change.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, Callback), bool> Overridden = new();

    /// <summary>Lets the scheduler keep components out of the loops they have nothing to do in.</summary>
    internal bool Overrides(Callback callback) => Overridden.GetOrAdd((GetType(), callback), static key =>
        key.Item1.GetMethod($"On{key.Item2}", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component));

    /// <summary>
    /// Does not check whether the component is created or running; RefreshActivity, StartIfRunning
    /// and Finish decide that for the steps they call. VisibilityChanged has no case because it
    /// carries an argument and arrives through TellVisibility.
    /// </summary>
    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>
    /// The static lambda receives the component and the news as arguments, so no closure is
    /// allocated per delivery.
    /// </summary>
    internal static void TellTriggerEnter(SceneObject to, Collider other) => Tell(to, other, static (c, o) => c.OnTriggerEnter(o));

    internal static void TellTriggerExit(SceneObject to, Collider other) => Tell(to, other, static (c, o) => c.OnTriggerExit(o));

    internal static void TellCollision(SceneObject to, Collision collision) => Tell(to, collision, static (c, o) => c.OnCollision(o));

    internal static void TellParticleContact(SceneObject to, SceneObject other) => Tell(to, other, static (c, o) => c.OnParticleContact(o));

    internal static void TellVisibility(SceneObject to, bool isVisible) => Tell(to, isVisible, static (c, v) => c.OnVisibilityChanged(v));

    internal void TellSceneLoaded(string sceneName) => Tell(sceneName, static (c, name) => c.OnSceneLoaded(name));

    internal void TellBackground(bool isInBackground) => Tell(isInBackground, static (c, b) => c.OnBackground(b));

    /// <summary>
    /// OnScreenReshaped takes no data, so the 0 is ignored.
    /// </summary>
    internal void TellScreenReshaped() => Tell(0, static (c, _) => c.OnScreenReshaped());

    /// <summary>Logs an exception that escaped from this component's code, or from a delegate called on its behalf.</summary>
    internal void Report(Exception exception) => Log.Error($"{GetType().Name} on {Owner.Name}", exception);

    private static void Tell<T>(SceneObject to, T news, Action<Component, T> deliver)
    {
        // An index needs no enumerator, which a handler that adds or removes components could
        // invalidate.
        for (var i = 0; i < to.Components.Count; i++)
            to.Components[i].Tell(news, deliver);
    }

    private void Tell<T>(T news, Action<Component, T> deliver)
    {
        // Disabled components still hear news. Finish sets IsFinished before the disable and
        // destroy steps, so nothing arrives during or after them.
        if (!isCreated || IsFinished)
            return;

        try
        {
            deliver(this, news);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
