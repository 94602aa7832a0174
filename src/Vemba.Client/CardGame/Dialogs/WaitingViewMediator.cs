namespace Vemba.Client.CardGame.Dialogs;

/// <summary>Lights the blips one by one and dims them again, for as long as the view is shown.</summary>
public sealed class WaitingViewMediator : Mediator<WaitingView>
{
    private const float Dim = 0.2f;
    private const float StepSeconds = 0.3f;

    protected override void OnRegister() => OnEnabled();

    protected override void OnEnabled()
    {
        foreach (var blip in View.Blips)
            blip.Alpha = Dim;
        View.Sequence([.. FadeEach(1), .. FadeEach(Dim)]).Loop(yoyo: true);
    }

    protected override void OnDisabled() => View.KillTweens();

    private IEnumerable<Tween> FadeEach(float alpha) => View.Blips.Select(blip => blip.FadeTo(alpha, StepSeconds));
}
