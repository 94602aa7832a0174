using Vemba.Client.CardGame.Dialogs;

namespace Vemba.Client.CardGame.Commands;

/// <summary>Gives the card game's view manager its canvas and its layering rules.</summary>
public sealed class InitCommand : Command
{
    public required VembaBootstrap ContextView { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }

    protected override void Execute()
    {
        ViewManagerService.SetRoot(ContextView.Canvas);
        ViewManagerService.Lock<WaitingView>();
        ViewManagerService.SetAlwaysOnTop<WaitingView>(true);
    }
}
