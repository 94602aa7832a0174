using Vemba.Client.CardGame.Protocol;
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;

namespace Vemba.Client.CardGame.Dialogs;

/// <summary>A question that has an answer of its own for a player who gives none in time.</summary>
public interface IDecision
{
    void ChooseDefault();
}

/// <summary>
/// Sends one answer and closes: the one that is clicked, or the default when the time is up. A table without a turn time
/// gives none: nothing is answered for the player, and no bar counts down.
/// </summary>
public abstract class DecisionMediator<TView, TChoice>(float seconds, TChoice defaultChoice) : ScreenMediator<TView>, IDecision
    where TView : DecisionView
{
    public required MoveSender Moves { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required PauseGameSignal PauseGame { get; init; }

    protected abstract IEnumerable<KeyValuePair<TChoice, Button>> Choices { get; }

    public void ChooseDefault() => Choose(defaultChoice);

    protected abstract void Send(TChoice choice);

    protected override void OnRegister()
    {
        foreach (var (choice, button) in Choices)
            OnClick(button, () => Choose(choice));

        View.Timer.Active = IsTimed;
        if (!IsTimed)
            return;

        // A break covers the question, so its time starts anew afterwards.
        Listen(PauseGame, _ => RestartTimer());
        RestartTimer();
    }

    private bool IsTimed => IngameModel.MaxPlayTimeSecs > 0;

    private void RestartTimer()
    {
        View.Timer.KillTweens();
        if (IngameModel.BreakTaker is null)
            View.Timer.Start(seconds, OnTimeUp);
    }

    private void OnTimeUp()
    {
        PlayClick();
        ChooseDefault();
    }

    private void Choose(TChoice choice)
    {
        Send(choice);
        Close();
    }
}
