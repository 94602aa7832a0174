namespace Vemba.Engine.Scene;

// How a node wakes, starts, is hidden and shown. Any of these steps may change the tree, so each walks a copy of the children.
public partial class Node
{
    private bool _isEnabled;

    /// <summary>The node has joined a stage. Its children have not yet.</summary>
    protected virtual void OnWake()
    {
    }

    /// <summary>The node is about to be drawn for the first time. Its shown children have started.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>A started node is shown again.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>A started node is hidden, by itself or with an ancestor.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>A started node is destroyed. Its children are still alive.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Wake(Stage stage)
    {
        if (Stage is not null || IsDestroyed)
            return;

        // Text has no size before there are fonts, so what was measured earlier is wrong.
        Stage = stage;
        InvalidateLayout();
        foreach (var job in _jobs?.ToArray() ?? [])
            stage.Scheduler.Run(job);
        if (IsDestroyed)
            return;

        OnWake();
        foreach (var child in _children.ToArray())
            stage.Faults.Guard(stage, child.Wake);
    }

    internal void StartSubtree()
    {
        if (!IsShown)
            return;

        foreach (var child in _children.ToArray())
            child.StartSubtree();
        if (IsStarted || !IsShown)
            return;

        IsStarted = true;
        _isEnabled = true;
        Stage!.Faults.Guard(OnStart);
    }

    private void OnHierarchyChanged()
    {
        if (IsShown)
            Stage!.StartLater(this);
        AnnounceVisibility();
    }

    private void AnnounceVisibility()
    {
        if (Stage is null)
            return;

        if (IsStarted && _isEnabled != IsShown)
        {
            _isEnabled = !_isEnabled;
            Stage.Faults.Guard(_isEnabled ? OnEnable : OnDisable);
        }

        foreach (var child in _children.ToArray())
            child.AnnounceVisibility();
    }
}
