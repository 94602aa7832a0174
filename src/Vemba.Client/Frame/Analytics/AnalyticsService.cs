/*
 * Keeps the registered analytics adapters by their class and in order of registration. Callers log
 * through Router, which is created on first use and then kept.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vemba.Client.Frame.Analytics;

/// <inheritdoc/>
public sealed class AnalyticsService : IAnalyticsService
{
    private readonly OrderedDictionary<Type, IAnalyticsAdapter> _adapters = [];

    public required InjectionBinder InjectionBinder { get; init; }
    public required ILogger Log { get; init; }

    public IAnalyticsAdapter Router => field ??= new RouterAdapter(this, Log);

    /// <summary>
    /// Looks for the class first, so that no second adapter is created only to be turned away.
    /// </summary>
    public bool AddAdapter<[DynamicallyAccessedMembers(Injectable.Members)] T>()
        where T : class, IAnalyticsAdapter => GetAdapter<T>() is null && AddAdapter(InjectionBinder.Create<T>());

    public bool AddAdapter(IAnalyticsAdapter adapter) => _adapters.TryAdd(adapter.GetType(), adapter);

    public bool RemoveAdapter<T>()
        where T : class, IAnalyticsAdapter => _adapters.Remove(typeof(T));

    public bool RemoveAdapter(IAnalyticsAdapter adapter) => _adapters.Remove(adapter.GetType());

    /// <summary>
    /// Matches the exact class: asking for a base class or an interface finds nothing.
    /// </summary>
    public T? GetAdapter<T>()
        where T : class, IAnalyticsAdapter => (T?)_adapters.GetValueOrDefault(typeof(T));

    /// <summary>
    /// A live view, so adding or removing an adapter while enumerating it throws.
    /// </summary>
    public IReadOnlyList<IAnalyticsAdapter> GetAdapters() => _adapters.Values;
}
