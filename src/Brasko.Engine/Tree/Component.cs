using System.Diagnostics.CodeAnalysis;

namespace Brasko.Engine;

/// <summary>
/// Behaviour on a node. A component that is used without being attached gets a node of its own, named after its type,
/// so one that lays itself out in <see cref="Build"/> can stand wherever a node can.
/// </summary>
public abstract class Component : IMortal, ITweenSource
{
    Node? node;
    bool isCreated, hadFirstFrame, isListed;

    public Node Node
    {
        get
        {
            if (node is null) new Node(GetType().Name).Attach(this);
            return node!;
        }
    }

    public bool Enabled { get; set { field = value; Refresh(); } } = true;

    /// <summary>Enabled, and on a node that shows.</summary>
    public bool IsRunning { get; private set; }
    public bool IsDestroyed { get; private set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    public void After(float delay, Action action) => DelayedCalls.Add(this, action, delay, interval: 0);
    public void Every(float delay, float interval, Action action) => DelayedCalls.Add(this, action, delay, interval);

    /// <summary>Cancels every pending call of this method.</summary>
    public void Cancel(Action action) => DelayedCalls.Cancel(this, action);
    public void CancelAll() => DelayedCalls.Cancel(this, null);
    public bool IsScheduled(Action? action = null) => DelayedCalls.Contains(this, action);

    /// <summary>Runs the routine up to its first wait at once. On a hidden node it does not start.</summary>
    public Routine Run(IEnumerable<Wait> routine) => Routines.Start(this, routine);
    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Removes only this component, at the end of the frame. <c>Node.Destroy()</c> removes the whole object.</summary>
    public void DestroyComponent() => LifeCycle.MarkForDestruction(this);

    /// <summary>Lays out the node. Runs once, when the component gets its node, before any other callback.</summary>
    protected virtual void Build() { }
    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnFirstFrame() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnAppPause(bool paused) { }
    protected virtual void OnAppFocus(bool focused) { }
    protected virtual void OnAppQuit() { }

    Tween ITweenSource.Append(TweenStep step) => Tweens.Start(Node, step);

    internal void Bind(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"{GetType().Name} is already on {node.Path}.");
        node = owner;
        Build();
    }

    // Any callback may switch the node again, so each step looks at the state anew.
    internal void Refresh()
    {
        if (node is null || IsDestroyed) return;
        if (!node.ActiveInTree && isCreated) Routines.StopAll(this);
        if (node.ActiveInTree && !isCreated)
        {
            isCreated = true;
            Guard.Run(this, static c => c.OnCreate());
        }
        SetRunning(node.ActiveInTree && Enabled);
    }

    internal void RunFirstFrame()
    {
        if (!IsRunning || hadFirstFrame) return;
        hadFirstFrame = true;
        Guard.Run(this, static c => c.OnFirstFrame());
    }

    internal void RunUpdate()
    {
        if (IsRunning && hadFirstFrame) Guard.Run(this, static c => c.OnUpdate());
    }

    internal void NotifyAppPaused(bool paused)
    {
        Guard.Run(() => OnAppFocus(!paused));
        Guard.Run(() => OnAppPause(paused));
    }

    internal void NotifyAppQuit() => Guard.Run(OnAppQuit);

    /// <summary>Leaves the update list when there is nothing to run; answers whether it did.</summary>
    internal bool Unlist() => !(isListed = IsRunning);

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetRunning(false);
        if (isCreated) Guard.Run(this, static c => c.OnDestroy());
        IsDestroyed = true;
        CancelAll();
        StopRoutines();
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning) return;
        IsRunning = running;
        if (!running)
        {
            Guard.Run(this, static c => c.OnDisable());
            return;
        }
        if (!isListed) LifeCycle.List(this);
        isListed = true;
        if (!hadFirstFrame) LifeCycle.QueueFirstFrame(this);
        Guard.Run(this, static c => c.OnEnable());
    }
}
