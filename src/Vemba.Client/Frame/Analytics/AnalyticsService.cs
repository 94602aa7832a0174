namespace Vemba.Client.Frame.Analytics;

/// <inheritdoc/>
public sealed class AnalyticsService : IAnalyticsService
{
    private readonly List<IAnalyticsAdapter> _adapters = [];

    public required InjectionBinder InjectionBinder { get; init; }
    public required ILogger Log { get; init; }

    public IAnalyticsAdapter Router => field ??= new RouterAdapter(this, Log);

    public bool AddAdapter<T>()
        where T : class, IAnalyticsAdapter
    {
        if (_adapters.Exists(adapter => adapter.GetType() == typeof(T)))
            return false;

        _adapters.Add(InjectionBinder.Create<T>());
        return true;
    }

    public IReadOnlyList<IAnalyticsAdapter> GetAdapters() => _adapters;
}
