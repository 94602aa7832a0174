using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;

namespace Vemba.Client.CardGame.Settings;

/// <summary>Shows the settings, and lets the owner delete the table.</summary>
public sealed class GameSettingsViewMediator : ScreenMediator<GameSettingsView>
{
    private const float NoGameSeconds = 0.1f;

    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required DestroyGameSettingsViewSignal DestroyGameSettingsView { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.CloseButton, OnCloseButtonClicked);
        View.DeleteButton.Clicked += OnDeleteButtonClicked;
        Listen(DestroyGameSettingsView, OnDestroyGameSettingsView);
        if (RoomService.CurrentGame is not { } game)
        {
            View.After(NoGameSeconds, Close);
            return;
        }

        var settings = GameRoomHelper.Settings(game) ?? new(null);
        View.Facts.Show(settings);
        View.Switches.Show(settings);
        View.DeleteButton.Active = IngameModel.AmIOwner;
    }

    private void OnCloseButtonClicked() => Close();

    private void OnDestroyGameSettingsView() => Close();

    /// <summary>The table screen closes on the leave, and takes this one with it. Until then a second press would ask again.</summary>
    private void OnDeleteButtonClicked()
    {
        if (RoomService.CurrentGame is not { } game)
            return;

        View.DeleteButton.Interactable = false;
        RoomService.LeaveGame(game);
        RoomService.DeleteGame(game);
    }
}
