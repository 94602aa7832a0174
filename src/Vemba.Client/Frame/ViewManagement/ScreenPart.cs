namespace Vemba.Client.Frame.ViewManagement;

/// <summary>One job of a screen too large for one mediator. It listens through that mediator, and so ends with the screen.</summary>
internal abstract class ScreenPart<TMediator, TView>
    where TMediator : ScreenMediator<TView>
    where TView : View
{
    protected TMediator Mediator
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has not been started.");
        private set;
    }

    protected TView View => Mediator.View;
    protected IViewManagerService ViewManagerService => Mediator.ViewManagerService;

    public void Start(TMediator mediator)
    {
        Mediator = mediator;
        OnRegister();
    }

    protected abstract void OnRegister();

    protected string _(string text, params object?[] args) => Mediator.LocalizationService._(text, args);
}
