/*
 * Shows a salon empty, quiet or crowded, with its chat and radio. Fill prepares the busy ones: it
 * creates the crowd, logs the player in and returns both the salon's view and the crowd, through
 * which scenes let others speak or enter. SwitchRadioOn works in a salon and at a table alike, as
 * it only waits for the radio's view.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Lobby.Radio;
using Vemba.Client.Screens.Lobby.Salon;
using Vemba.Testing.Flows;

namespace Vemba.Testing.Scenes;

/// <summary>A salon with its tables, people, chat and radio.</summary>
public static class SalonScenes
{
    [Scene]
    public static void Crowded(GameDriver game) => Fill(game);

    [Scene]
    public static void Quiet(GameDriver game) => game.LogIn().EnterSalon();

    [Scene]
    public static void Empty(GameDriver game)
    {
        // Without the house tables the salon has none to list; Quiet leaves this option as it is.
        game.World.ServerOptions = game.World.ServerOptions with { HouseTables = false };
        game.LogIn().EnterSalon();
    }

    [Scene]
    public static void Chat(GameDriver game)
    {
        var (salon, crowd) = Fill(game);
        game.Click(salon.ChatActivateButton);
        game.Advance(0.5f);
        game.Click(salon.NotificationToggle);
        crowd.Say(0, "İyi akşamlar herkese!");
        crowd.Say(3, "101 numaralı masaya bir ortak aranıyor, kozu bilen gelsin. Çaylar benden, çanak da dolmak üzere :)");
        crowd.Say(7, "Geliyorum, yerimi tutun", new() { { "nickColor", "#1D3F8A" }, { "color", "#A81E68" } });
        crowd.Enter();
        // Six frames let the crowd's lines arrive before the system message, which is dispatched
        // inside the client and needs no trip through the server.
        game.Advance(0.1f);
        game.Get<SystemMessageToChatSignal>().Dispatch("Masa 104'te çanak kırıldı!");
        // Typed but not sent, since no Enter follows.
        game.Type(salon.ChatInput, "Ben de varım");
    }

    /// <summary>A line has come while the chat was closed.</summary>
    [Scene]
    public static void ChatUnread(GameDriver game)
    {
        var (_, crowd) = Fill(game);
        // The chat button is not clicked before this, so the line comes in while the chat is
        // closed.
        crowd.Say(0, "İyi akşamlar herkese!");
        game.Advance(0.1f);
    }

    [Scene]
    public static void RootWithRadio(GameDriver game)
    {
        Fill(game, privilege: 3);
        SwitchRadioOn(game);
    }

    [Scene]
    public static void RadioAtTable(GameDriver game) => SwitchRadioOn(game.SitWithBots());

    private static void SwitchRadioOn(GameDriver game)
    {
        var radio = game.WaitFor<RadioView>();
        game.Click(radio.Button);
        // The click on the button gets 18 frames to take effect before the switcher is clicked.
        game.Advance(0.3f);
        game.Click(radio.Switcher);
    }

    /// <summary>
    /// The option and the crowd come before LogIn, so the player enters a salon that is already
    /// filled. The privilege is written even when it is the default 0.
    /// </summary>
    private static (RoomView Salon, SalonCrowd Crowd) Fill(GameDriver game, int privilege = 0)
    {
        game.World.ServerOptions = game.World.ServerOptions with { HouseTables = false };
        var crowd = new SalonCrowd(game.World, tables: 20, users: 70);
        game.LogIn().ChangeOwnAccount(account => account.Privilege = privilege);
        return (game.EnterSalon(), crowd);
    }
}
