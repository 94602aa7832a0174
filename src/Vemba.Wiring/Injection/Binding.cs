using System.Diagnostics.CodeAnalysis;

namespace Vemba.Wiring.Injection;

/// <summary>What stands behind one type. Its instances are always injected by the context that made the binding.</summary>
public sealed class Binding
{
    private readonly InjectionBinder _owner;
    [DynamicallyAccessedMembers(Injectable.Members)]
    private readonly Type? _implementation;
    private object? _instance;
    private bool _isSingleton;

    internal Binding(InjectionBinder owner, [DynamicallyAccessedMembers(Injectable.Members)] Type implementation)
    {
        _owner = owner;
        _implementation = implementation;
    }

    /// <summary>A binding to an instance that was made elsewhere.</summary>
    internal Binding(InjectionBinder owner, object instance)
    {
        _owner = owner;
        _instance = instance;
    }

    /// <summary>One instance serves everyone; it is made on its first injection.</summary>
    public Binding ToSingleton()
    {
        _isSingleton = true;
        return this;
    }

    internal object Provide() => _instance ?? (_isSingleton ? CreateSingleton() : _owner.Create(_implementation!));

    private object CreateSingleton()
    {
        try
        {
            // It is stored before it is injected, so that two services may need each other.
            return _owner.Create(_implementation!, made => _instance = made);
        }
        catch
        {
            _instance = null;
            throw;
        }
    }
}
