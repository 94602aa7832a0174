using Vemba.Engine.Scene;

namespace Vemba.Wiring.Contexts;

/// <summary>Finds the context that serves a node.</summary>
public static class ContextLookup
{
    public static Context FindContext(this Node node) =>
        node.Nearest<IContextHolder>()?.Context ?? throw new InvalidOperationException($"{node} is not under a context view.");
}
