using System.Diagnostics.CodeAnalysis;

namespace Vemba.Client.Frame.Analytics;

/// <summary>Hands every usage event to each registered adapter. It holds at most one adapter of a class.</summary>
public interface IAnalyticsService
{
    /// <summary>Where events are logged. It never throws.</summary>
    IAnalyticsAdapter Router { get; }

    /// <summary>False, and nothing changes, when an adapter of that class is registered already.</summary>
    bool AddAdapter<[DynamicallyAccessedMembers(Injectable.Members)] T>()
        where T : class, IAnalyticsAdapter;

    /// <inheritdoc cref="AddAdapter{T}"/>
    bool AddAdapter(IAnalyticsAdapter adapter);

    /// <summary>Whether an adapter of that class was registered.</summary>
    bool RemoveAdapter<T>()
        where T : class, IAnalyticsAdapter;

    /// <inheritdoc cref="RemoveAdapter{T}"/>
    bool RemoveAdapter(IAnalyticsAdapter adapter);

    T? GetAdapter<T>()
        where T : class, IAnalyticsAdapter;

    /// <summary>In the order of registration.</summary>
    IReadOnlyList<IAnalyticsAdapter> GetAdapters();
}
