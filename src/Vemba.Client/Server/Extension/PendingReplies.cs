namespace Vemba.Client.Server.Extension;

/// <summary>The promises that wait for one kind of reply. Replies are not matched to requests: the first one answers them all.</summary>
internal sealed class PendingReplies<T>
{
    private readonly List<Promise<T>> _promises = [];

    public Promise<T> Add()
    {
        var promise = new Promise<T>();
        _promises.Add(promise);
        return promise;
    }

    /// <summary>A promise that a listener adds meanwhile waits for the next reply.</summary>
    public void ResolveAll(T reply)
    {
        Promise<T>[] waiting = [.. _promises];
        _promises.Clear();
        foreach (var promise in waiting)
            promise.Resolve(reply);
    }

    /// <summary>Leaves the promises unanswered for good.</summary>
    public void Drop() => _promises.Clear();
}
