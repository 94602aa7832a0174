using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Screens.Table.GameFinished;

namespace Vemba.Client.Screens.Table.PotBroken;

/// <summary>Plays the burst, and then opens the game's result.</summary>
public sealed class PotBrokenViewMediator : ScreenMediator<PotBrokenView>
{
    private const int ParticleCount = 70;

    public required IIngameModel IngameModel { get; init; }
    public required GameStartingSignal GameStarting { get; init; }

    protected override void OnRegister()
    {
        PlayAudio.Dispatch(Sounds.Instance.Canak);
        View.AnimationCompletedSignal += OnAnimationCompleted;
        View.Animate(ParticleCount);
    }

    // Also when a lost connection cuts the animation short: the next table's start must not wait for it.
    protected override void OnRemove() => IngameModel.WaitForPotAnimation = false;

    private void OnAnimationCompleted()
    {
        if (IngameModel.WaitForPotAnimation)
            GameStarting.Dispatch();
        ViewManagerService.Create<GameFinishedView>().Data = View.Data;
        Close();
    }
}
