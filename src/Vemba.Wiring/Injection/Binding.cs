namespace Vemba.Wiring.Injection;

/// <summary>What stands behind one type. Its instances are always injected by the context that made the binding.</summary>
public sealed class Binding
{
    private readonly InjectionBinder _owner;
    private readonly Type _implementation;
    private object? _instance;
    private bool _isSingleton;

    internal Binding(InjectionBinder owner, Type implementation, object? instance = null) =>
        (_owner, _implementation, _instance) = (owner, implementation, instance);

    /// <summary>One instance serves everyone; it is made on its first injection.</summary>
    public Binding ToSingleton()
    {
        _isSingleton = true;
        return this;
    }

    // A singleton is stored before it is injected, so that two services may need each other.
    internal object Provide() => _instance ?? _owner.Create(_implementation, _isSingleton ? made => _instance = made : null);
}
