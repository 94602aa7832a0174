/*
 * Wires the card game's context: mapBindings lets the base bind first, then runs the two shared
 * configs and the Map helpers below. The helpers register the objects and signals to inject, the
 * command that answers each signal, and the mediator that serves each view. Binding only records
 * these pairs; commands run later, when their signal is dispatched. Server extension responses
 * have a helper of their own, because a whole chain of commands listens to that one signal.
 */
using Vemba.Client.CardGame.Commands;
using Vemba.Client.CardGame.Details;
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.CardGame.Protocol;
using Vemba.Client.CardGame.Settings;
using Vemba.Client.CardGame.Table;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Routines;
using Vemba.Client.Frame.Startup;

namespace Vemba.Client.CardGame;

/// <summary>The card game's bindings. Whatever is not bound here is the application's shared instance.</summary>
public sealed class VembaContext(VembaBootstrap view, InjectionBinder shared) : SignalContext(view, shared)
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Map(RoutineRunnerServiceConfig.Configure);
        Map(ViewManagerConfig.Configure);
        // Binds the existing root node rather than a type to construct, so whoever injects
        // VembaBootstrap gets the node on screen, with its Canvas.
        InjectionBinder.BindValue(view);
        // A singleton because the model carries state between objects that never meet: a hand's
        // details stored before the table exists must be found in the same instance when the table
        // is built.
        InjectionBinder.Bind<IVembaModel, VembaModel>().ToSingleton();
        InjectionBinder.Bind<MoveSender>().ToSingleton();
        MapSignals();
        MapCommands();
        MapResponses();
        MapScreens();
    }

    private void MapSignals()
    {
        // Sender and listener must hold the same signal object, hence ToSingleton throughout; with
        // an instance per injection, a dispatch would reach nobody. A new signal that has no
        // command in MapCommands belongs here.
        InjectionBinder.Bind<VembaSetFirstCardsSignal>().ToSingleton();
        InjectionBinder.Bind<VembaGuessTakeCountSignal>().ToSingleton();
        InjectionBinder.Bind<VembaSetChooserPlayerSignal>().ToSingleton();
        InjectionBinder.Bind<VembaChooseKozSignal>().ToSingleton();
        InjectionBinder.Bind<VembaSetKozSignal>().ToSingleton();
        InjectionBinder.Bind<VembaOpenedPlayerCardsSignal>().ToSingleton();
        InjectionBinder.Bind<VembaSetNextPlayerSignal>().ToSingleton();
        InjectionBinder.Bind<VembaCardPlayedSignal>().ToSingleton();
        InjectionBinder.Bind<VembaTurnCompletedSignal>().ToSingleton();
        InjectionBinder.Bind<VembaGameDetailsSignal>().ToSingleton();
    }

    private void MapCommands()
    {
        // The qualified name picks the InitCommand of CardGame.Commands. Once drops the binding
        // after the first dispatch, so the start-up work is not repeated.
        CommandBinder.Bind<ContextStartedSignal>().To<Commands.InitCommand>().Once();
        CommandBinder.Bind<SmartFoxConnectionLostSignal>().To<SmartFoxConnectionLostCommand>();
        CommandBinder.Bind<RequestCreateGameSignal>().To<RequestCreateGameCommand>();
        CommandBinder.Bind<InitGameSignal>().To<InitGameCommand>();
        CommandBinder.Bind<ShowGameSettingsViewSignal>().To<ShowGameSettingsCommand>();
        CommandBinder.Bind<ScoreboardPrepareSignal>().To<ScoreboardPrepareCommand>();
        CommandBinder.Bind<PutInviteRequestDetailsSignal>().To<PutInviteRequestDetailsCommand>();
        CommandBinder.Bind<PutGameFinishedDetailsSignal>().To<PutGameFinishedDetailsCommand>();
    }

    /// <summary>
    /// The binding does not select by message: all twelve commands hang on the same signal, so
    /// telling one kind of response from another is left to the commands. InSequence runs them in
    /// the order listed, so a new response needs its command added before that call.
    /// </summary>
    private void MapResponses() => CommandBinder.Bind<SmartFoxExtensionResponseSignal>()
        .To<CheckGameStartCommand>()
        .To<VembaSetFirstCardsCommand>()
        .To<VembaGuessCardTakeCountCommand>()
        .To<VembaSetChooserPlayerCommand>()
        .To<VembaChooseKozCommand>()
        .To<VembaSetKozCommand>()
        .To<VembaOpenedPlayerCardsCommand>()
        .To<VembaSetNextPlayerCommand>()
        .To<VembaCardPlayedCommand>()
        .To<VembaTurnCompletedCommand>()
        .To<VembaGameDetailsCommand>()
        .To<VembaScoreboardReceivedCommand>()
        .InSequence();

    private void MapScreens()
    {
        // A view finds its mediator through these pairs, so a new screen of the card game needs
        // its line here before the view is first created.
        MediationBinder.Bind<CreateGameView, CreateGameViewMediator>();
        MediationBinder.Bind<IngameView, IngameViewMediator>();
        MediationBinder.Bind<GameSettingsView, GameSettingsViewMediator>();
        MediationBinder.Bind<InviteRequestDetailsView, InviteRequestDetailsViewMediator>();
        MediationBinder.Bind<ChooseCountView, ChooseCountViewMediator>();
        MediationBinder.Bind<ChooseSuitView, ChooseSuitViewMediator>();
        MediationBinder.Bind<WaitingView, WaitingViewMediator>();
        MediationBinder.Bind<GameFinishedDetailsView, GameFinishedDetailsViewMediator>();
    }
}
