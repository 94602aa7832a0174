using Vemba.Engine.Scene;

namespace Vemba.Wiring.Contexts;

/// <summary>A node that decides the context of the nodes below it.</summary>
public interface IContextHolder
{
    Context Context { get; }
}

public static class ContextLookup
{
    public static Context FindContext(this Node node) =>
        node.Nearest<IContextHolder>()?.Context ?? throw new InvalidOperationException($"{node} is not under a context view.");
}
