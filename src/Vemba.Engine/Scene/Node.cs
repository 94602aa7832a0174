using System.Collections;
using Vemba.Engine.Timing;

namespace Vemba.Engine.Scene;

/// <summary>
/// An element of the scene tree. It wakes when it first joins a stage, and starts later, before it is first drawn, so that its
/// creator can still set its fields. Children start before their parent; an inactive node starts when first activated.
/// </summary>
public partial class Node : IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private List<Job>? _jobs;

    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    public Node? Parent { get; private set; }
    public Stage? Stage { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public bool IsStarted { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive node and its descendants are neither drawn nor hit, and take no room in a row, column or grid.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InvalidateLayout();
            OnHierarchyChanged();
        }
    } = true;

    /// <summary>Whether the node is on a stage, and it and all its ancestors are active.</summary>
    public bool IsShown => Active && Stage is not null && (Parent?.IsShown ?? !IsDestroyed);

    /// <summary>The place among the parent's children; later siblings draw on top. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            var siblings = Parent._children;
            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent.InvalidateLayout();
        }
    }

    internal IReadOnlyList<Job> Jobs => _jobs ?? (IReadOnlyList<Job>)[];

    /// <summary>Makes the node the last child, keeping its local layout.</summary>
    public virtual void Add(Node child)
    {
        if (IsDestroyed)
            child.Destroy();
        if (child.IsDestroyed)
            return;

        child.Detach();
        child.Parent = this;
        _children.Add(child);
        child.InvalidateLayout();
        if (Stage is not null)
            child.Wake(Stage);
        child.OnHierarchyChanged();
    }

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Ends the node at once, with its descendants, tweens and routines.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        _jobs?.ForEach(job => job.Kill());
        _jobs = null;
        if (IsStarted)
            Stage?.Faults.Guard(OnDestroy);
        DestroyChildren();
        Detach();
        Stage = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            // An earlier child's last step may have moved this one elsewhere.
            if (child.Parent == this)
                child.Destroy();
        }
    }

    /// <summary>Runs a tween, routine or timer for no longer than this node lives.</summary>
    public TJob Run<TJob>(TJob job)
        where TJob : Job
    {
        if (IsDestroyed)
        {
            job.Kill();
            return job;
        }

        _jobs ??= [];
        _jobs.RemoveAll(static job => !job.IsRunning);
        _jobs.Add(job);
        Stage?.Scheduler.Run(job);
        return job;
    }

    /// <summary>Calls the action after that much real time, unless the node is destroyed first.</summary>
    public DelayedCall After(float seconds, Action action) => Run(new DelayedCall(seconds, action));

    /// <summary>Calls the action at that interval of real time while the node lives.</summary>
    public DelayedCall Every(float seconds, Action action) => Run(new DelayedCall(seconds, action, DelayedCall.Forever));

    /// <summary>Calls the action in every frame while the node lives. It does not keep an idle frame loop awake.</summary>
    public Job EveryFrame(Action action) => Run(new FrameCall(action));

    public Routine StartRoutine(IEnumerable<Wait> steps) => Run(new Routine(steps));

    /// <summary>The node itself and everything below it, parents first.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>The node itself or its nearest ancestor of that type.</summary>
    public T? Nearest<T>()
        where T : class => this as T ?? Parent?.Nearest<T>();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    /// <summary>Raises one of the node's events. On a stage, one listener's exception does not keep it from the others.</summary>
    private protected void Raise(Action? listeners)
    {
        if (Stage is null)
            listeners?.Invoke();
        else
            Stage.Faults.Raise(listeners);
    }

    /// <inheritdoc cref="Raise(Action)"/>
    private protected void Raise<T>(Action<T>? listeners, T value)
    {
        if (Stage is null)
            listeners?.Invoke(value);
        else
            Stage.Faults.Raise(listeners, value);
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }
}
