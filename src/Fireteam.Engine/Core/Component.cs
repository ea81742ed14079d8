namespace Fireteam.Engine;

/// <summary>One behaviour of a scene object. An exception in any of its steps is logged, and the game goes on.</summary>
public abstract partial class Component : Entity
{
    private bool isCreated;
    private bool isAwaitingStart;
    private bool isPresent;
    private bool wasEnabled;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no start, frame or physics steps; its routines and contacts go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                RefreshActivity();
            else if (Owner is not null)
                SettlePresence();
        }
    } = true;

    /// <summary>Among components that start in the same frame, lower numbers start first; equal ones as created.</summary>
    public int StartOrder { get; init; }

    /// <summary>Whether the component is enabled on an object that is active in the scene.</summary>
    public bool IsRunning => isPresent;

    internal bool IsStarted { get; private set; }

    internal bool IsFinished { get; private set; }

    /// <summary>Engine components that override <see cref="OnMoved"/> say so here.</summary>
    internal virtual bool WatchesPose => false;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Runs once, as soon as the object is alive and active, whether the component is enabled or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>Runs after every component's frame step, the routines, the tweens and the animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Runs after the creation step and whenever the component runs again after a break.</summary>
    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs just before the component is gone, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The other collider and one of this object's began to overlap, and one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>This object struck something solid, or was struck, and one of the two is a moving body.</summary>
    protected virtual void OnCollision(Collision collision) { }

    /// <summary>A particle of the emitter on <paramref name="other"/> touched this object, or the other way round.</summary>
    protected virtual void OnParticleContact(SceneObject other) { }

    /// <summary>A renderer of this object came into a camera's view or left the last one.</summary>
    protected virtual void OnVisibilityChanged(bool isVisible) { }

    /// <summary>A scene was loaded and created, and has not started yet. The new scene's components hear it too.</summary>
    protected virtual void OnSceneLoaded(string sceneName) { }

    /// <summary>The window lost the focus or was minimised (true), or came back (false).</summary>
    protected virtual void OnBackground(bool isInBackground) { }

    /// <summary>
    /// The screen took a new width between frames, as the window was given a new shape. What was laid out for the old width
    /// is laid out again, as it would have been had the game started at this one. Every created component hears it, in the
    /// order of creation, running or not.
    /// </summary>
    protected virtual void OnScreenReshaped() { }

    protected virtual void OnQuit() { }

    /// <summary>
    /// For engine components: <see cref="IsRunning"/> changed. Unlike the enable step it comes before any creation step of
    /// the same tree or scene, so the rules always find colliders, cameras and the like in place. It must only keep books.
    /// </summary>
    internal virtual void OnPresenceChanged() { }

    /// <summary>For engine components: the object or an ancestor moved. Told once, until its matrix is read again.</summary>
    internal virtual void OnMoved() { }

    internal virtual void OnLayerChanged() { }

    internal void SettlePresence()
    {
        var present = Enabled && Owner.IsActiveInScene && !IsFinished;
        if (present == isPresent)
            return;

        isPresent = present;
        OnPresenceChanged();
    }

    internal void RefreshActivity()
    {
        SettlePresence();
        if (!isCreated && Owner.IsActiveInScene && !IsFinished)
        {
            isCreated = true;
            Owner.World!.Scheduler.Add(this);
            Call(Callback.Create);
        }

        if (!isCreated || isPresent == wasEnabled)
            return;

        wasEnabled = isPresent;
        if (isPresent && !IsStarted && !isAwaitingStart)
        {
            isAwaitingStart = true;
            Owner.World!.Scheduler.AwaitStart(this);
        }

        Call(isPresent ? Callback.Enable : Callback.Disable);
    }

    internal void StartIfRunning()
    {
        isAwaitingStart = false;
        if (!isPresent)
            return;

        IsStarted = true;
        Call(Callback.Start);
    }

    internal void Finish()
    {
        if (IsFinished)
            return;

        IsFinished = true;
        RefreshActivity();
        if (!isCreated)
            return;

        Call(Callback.Destroy);
        Owner.World!.Scheduler.NoteLoss();
    }

    internal override void DestroyNow()
    {
        Finish();
        IsGone = true;
        Owner.Remove(this);
    }
}
