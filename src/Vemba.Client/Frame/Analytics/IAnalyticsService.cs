namespace Vemba.Client.Frame.Analytics;

/// <summary>Hands every usage event to each registered adapter.</summary>
public interface IAnalyticsService
{
    /// <summary>Where events are logged. It never throws.</summary>
    IAnalyticsAdapter Router { get; }

    /// <summary>False, and nothing changes, when an adapter of that class is registered already.</summary>
    bool AddAdapter<T>()
        where T : class, IAnalyticsAdapter;

    /// <summary>In the order of registration.</summary>
    IReadOnlyList<IAnalyticsAdapter> GetAdapters();
}
