/*
 * Draws the wait panel, a turning spinner with a text, on a backdrop in the wait layer. The
 * turning stops when the view is disabled and starts afresh when it is enabled, since the same
 * instance is shown again.
 */
namespace Vemba.Client.Frame.Alerts;

/// <summary>The wait overlay. Its type is locked, so the one instance is only ever hidden and shown again.</summary>
public sealed class LoadingView : View
{
    private const float SecondsPerTurn = 3;

    private readonly Image _spinner = Art.Picture("Brand-Spinner");

    public Label Text { get; } = new(Theme.LeadOnDark, Align.Center) { Rich = true };

    protected override Node Build() => new Backdrop
    {
        new Column(Theme.Gap, Align.Center) { _spinner.Sized(96), Text }.On(Theme.Wood, Insets.Symmetric(48, 28)),
    }.OnLayer(Layers.WaitOverlay);

    protected override void OnStart()
    {
        base.OnStart();
        Spin();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Spin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The tween loops without end, so it has to be killed here.
        _spinner.KillTweens();
    }

    private void Spin() => _spinner.SpinTo(_spinner.Rotation % 360 - 360, SecondsPerTurn).Eased(Ease.Linear).Loop();
}
