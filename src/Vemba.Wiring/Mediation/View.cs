using Vemba.Engine.Layout;
using Vemba.Engine.Scene;
using Vemba.Wiring.Contexts;

namespace Vemba.Wiring.Mediation;

/// <summary>
/// A screen or a part of one. It builds and animates; its mediator, made when the view starts, decides.
/// A view covers its parent unless it is placed otherwise, and in a row, column or grid it is as large as its content.
/// </summary>
public abstract class View : Panel, IContextHolder
{
    private Context? _context;

    protected View() => Anchor = Anchor.Fill;

    /// <summary>The context the view woke in. It keeps it wherever it is moved.</summary>
    public Context Context => _context ?? throw new InvalidOperationException($"{Name} is not on a stage yet.");

    /// <summary>Null until the view has started, and for a view type that has none bound.</summary>
    public Mediator? Mediator { get; private set; }

    /// <summary>Makes the view's content, once, when it wakes.</summary>
    protected abstract Node Build();

    protected override void OnWake()
    {
        _context = Parent!.FindContext();
        var content = Build();
        Add(content);
        content.SiblingIndex = 0;
    }

    protected override void OnStart()
    {
        Mediator = Context.MediationBinder.CreateFor(this);
        Mediator?.Register();
    }

    protected override void OnEnable() => Mediator?.Enable();

    protected override void OnDisable() => Mediator?.Disable();

    protected override void OnDestroy() => Mediator?.Remove();
}
