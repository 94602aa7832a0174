using Vemba.Engine.Scene;

namespace Vemba.Wiring.Contexts;

/// <summary>The root node of a context. It makes and starts the context when it wakes.</summary>
public abstract class ContextView : Node, IContextHolder
{
    protected ContextView() => Anchor = Anchor.Fill;

    public Context Context
    {
        get => field ?? throw new InvalidOperationException($"{Name} is not on a stage yet.");
        private set;
    }

    protected abstract Context CreateContext();

    protected override void OnWake()
    {
        Context = CreateContext();
        Context.Start();
    }
}
