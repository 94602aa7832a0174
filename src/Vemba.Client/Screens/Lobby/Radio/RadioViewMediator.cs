using Vemba.Client.Frame.Startup;
using Vemba.Client.Platform;

namespace Vemba.Client.Screens.Lobby.Radio;

/// <summary>Keeps the player in step with the switch and the slider, for as long as the panel lives.</summary>
public sealed class RadioViewMediator : Mediator<RadioView>
{
    public required IRadioPlayer Player { get; init; }
    public required StartupSettings Settings { get; init; }

    protected override void OnRegister()
    {
        View.Button.Clicked += View.FoldOrUnfold;
        View.Switcher.OnChanged = Switch;
        View.Slider.Changed += volume => Player.Volume = volume;
        Player.Volume = View.Slider.Value;
        Switch(View.Switcher.Checked);
    }

    protected override void OnRemove() => Player.Stop();

    private void Switch(bool isOn)
    {
        View.ShowPlaying(isOn);
        if (isOn)
            Player.Play(Settings.RadioStation);
        else
            Player.Stop();
    }
}
