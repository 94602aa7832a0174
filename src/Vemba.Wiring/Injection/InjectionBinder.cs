using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vemba.Wiring.Injection;

/// <summary>
/// Knows what stands behind each type in one context, and makes objects with their dependencies filled in.
/// A dependency is a <c>required</c> property: the compiler holds hand-made objects to the same list.
/// </summary>
/// <param name="shared">Where cross-context bindings go, and where a type without a binding here is looked up.</param>
public sealed class InjectionBinder(InjectionBinder? shared = null)
{
    private readonly Dictionary<Type, Binding> _bindings = [];
    private readonly Dictionary<Type, PropertyInfo[]> _dependencies = [];

    /// <summary>Binds a class to itself. Without a modifier every injection gets a new instance.</summary>
    public Binding Bind<[DynamicallyAccessedMembers(Injectable.Members)] T>()
        where T : class => Bind<T, T>();

    public Binding Bind<TKey, [DynamicallyAccessedMembers(Injectable.Members)] TImplementation>()
        where TImplementation : class, TKey => _bindings[typeof(TKey)] = new(this, typeof(TImplementation));

    public Binding BindValue<T>(T value)
        where T : class => _bindings[typeof(T)] = new(this, value);

    /// <summary>Binds one instance for all contexts.</summary>
    public void Share<[DynamicallyAccessedMembers(Injectable.Members)] T>()
        where T : class => Share<T, T>();

    /// <inheritdoc cref="Share{T}"/>
    public void Share<TKey, [DynamicallyAccessedMembers(Injectable.Members)] TImplementation>()
        where TImplementation : class, TKey
    {
        var binding = Bind<TKey, TImplementation>().ToSingleton();
        shared?._bindings[typeof(TKey)] = binding;
    }

    public bool HasBinding<T>() => Find(typeof(T)) is not null;

    public T Get<T>() => (T)Resolve(typeof(T), neededBy: null);

    /// <summary>Makes an object that has no binding of its own, such as a command or a mediator's collaborator.</summary>
    public T Create<[DynamicallyAccessedMembers(Injectable.Members)] T>()
        where T : class => (T)Create(typeof(T));

    internal object Create([DynamicallyAccessedMembers(Injectable.Members)] Type type, Action<object>? beforeInjection = null)
    {
        var instance = Activator.CreateInstance(type, nonPublic: true)!;
        beforeInjection?.Invoke(instance);
        foreach (var property in DependenciesOf(type))
            property.SetValue(instance, Resolve(property.PropertyType, property));
        (instance as IInjected)?.OnInjected();
        return instance;
    }

    private Binding? Find(Type key) => _bindings.GetValueOrDefault(key) ?? shared?.Find(key);

    private object Resolve(Type key, PropertyInfo? neededBy)
    {
        if (Find(key) is { } binding)
            return binding.Provide();

        var need = neededBy is null ? "" : $", but {neededBy.ReflectedType}.{neededBy.Name} needs it";
        throw new InvalidOperationException($"{key.Name} has no binding in this context{need}.");
    }

    private PropertyInfo[] DependenciesOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] Type type)
    {
        if (_dependencies.TryGetValue(type, out var known))
            return known;

        return _dependencies[type] = Array.FindAll(type.GetProperties(), property => property.IsDefined(typeof(RequiredMemberAttribute)));
    }
}
