using Vemba.Client.Frame.Startup;
using Vemba.Client.Frame.Utilities;
using Vemba.Wiring.Contexts;

namespace Vemba.Client.CardGame;

/// <summary>The card game's root node. It must wake after the application's, whose signals and services it shares.</summary>
public sealed class VembaBootstrap(InjectionBinder shared) : ContextView
{
    public Canvas Canvas { get; } = new CanvasRatioManager().OnLayer(Layers.CardTable);

    protected override void OnWake()
    {
        Add(Canvas);
        base.OnWake();
    }

    protected override SignalContext CreateContext() => new VembaContext(this, shared);
}
