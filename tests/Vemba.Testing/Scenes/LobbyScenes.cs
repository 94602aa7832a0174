/*
 * Opens the lobby and the screens reached from it, mostly by clicking the lobby's own buttons.
 * Data comes first: server options and peer accounts are set before the player logs in, and own
 * account changes are made before the screen that shows them is opened. Some states are instead
 * forced from outside, by a reply put on the wire or by a call on a widget.
 */
using Vemba.Client.Screens.Lobby.HowTo;
using Vemba.Client.Screens.Lobby.Inbox;
using Vemba.Client.Screens.Lobby.Leaderboard;
using Vemba.Client.Screens.Lobby.Settings;
using Vemba.LocalServer.Accounts;
using Vemba.Testing.Flows;

namespace Vemba.Testing.Scenes;

/// <summary>The lobby and the screens that open over it.</summary>
public static class LobbyScenes
{
    [Scene]
    public static void Home(GameDriver game) => game.LogIn().Lobby();

    /// <summary>Every button at once, the longest name and the largest figures.</summary>
    [Scene]
    public static void HomeOfStaff(GameDriver game)
    {
        // Set before LogIn, so that the account starts with this sum. It is close to the largest
        // signed 32-bit number, 2,147,483,647, and so has ten digits to fit in.
        game.World.ServerOptions = game.World.ServerOptions with { StartingChips = 1_987_654_321 };
        game.LogIn().ChangeOwnAccount(account => (account.ScreenName, account.Gems) = (Scene.LongName, 12_500));
        // The button is switched on directly on the view, not by way of the account's rights.
        game.Lobby().AdminVarinButton.Active = true;
        game.World.Wire.Reply("$GM", new() { { "t", 1 }, { "urc", "12" }, { "udc", "12" } });
        game.TurnTo("sultanvarin");
        game.Advance(2);
    }

    [Scene]
    public static void Inbox(GameDriver game)
    {
        InboxMessage[] messages =
        [
            new(1, "Zeynep size 500 çip gönderdi.", "Zeynep sent you 500 chips."),
            new(2, "Çağrı Şişman size Türk Kahvesi ısmarladı. Bir fincan kahvenin kırk yıl hatırı vardır!",
                "Çağrı Şişman treated you to a Turkish Coffee. One cup is remembered for forty years!"),
            new(3, "Kemal size 1 aylık VIP üyelik hediye etti.", "Kemal gave you a month of VIP membership."),
        ];
        game.LogIn().ChangeOwnAccount(account => account.Inbox = [.. messages]);
        OpenInbox(game);
        // WaitFor returns the last shown node of the type, so with several messages listed it is
        // the last item in the tree whose delete button is clicked.
        game.Click(game.WaitFor<MessageBoxItemView>().DeleteButton);
    }

    [Scene]
    public static void EmptyInbox(GameDriver game) => OpenInbox(game.LogIn().ChangeOwnAccount(account => account.Inbox = []));

    [Scene]
    public static void Leaderboard(GameDriver game)
    {
        string[] names = ["Işıl Öztürk", "Kemal", Scene.LongName, "Çağrı Şişman", "Zeynep", "Misafir_1042", "Gül"];
        foreach (var (index, name) in names.Index())
        {
            var player = game.LogInPeer().MySelf!;
            // Each shift halves the chips: index 0 gets 4,812,500, index 1 gets 2,406,250 and
            // index 6 gets 75,195. The order of the names is therefore also their order by chips.
            game.World.Server.ChangeAccount(player.Name, account => (account.ScreenName, account.Chips) = (name, 4_812_500 >> index));
        }

        game.Click(game.LogIn().Lobby().LeaderboardButton);
    }

    [Scene]
    public static void LeaderboardWithoutFriends(GameDriver game)
    {
        game.Click(game.LogIn().Lobby().LeaderboardButton);
        game.Advance(1);
        game.Click(game.WaitFor<LeaderboardView>().FriendsButton);
    }

    [Scene]
    public static void HowTo(GameDriver game) => game.Click(game.LogIn().Lobby().HelpButton);

    [Scene]
    public static void HowToTrump(GameDriver game)
    {
        HowTo(game);
        // The scroller is turned by a direct call, so the scene depends on the page's index and
        // not on any arrow or swipe.
        game.WaitFor<HowToView>().Scroller.TurnTo(4);
    }

    [Scene]
    public static void HowToScore(GameDriver game)
    {
        HowTo(game);
        game.WaitFor<HowToView>().Scroller.TurnTo(5);
    }

    [Scene]
    public static void Settings(GameDriver game) => game.Click(game.LogIn().Lobby().SettingsButton);

    [Scene]
    public static void ChatColors(GameDriver game)
    {
        game.Click(game.LogIn().BecomeMember().Lobby().SettingsButton);
        var settings = game.WaitFor<SettingsView>();
        game.Click(settings.ColorsButton);
        game.Click(settings.NickColorButtons[5]);
    }

    /// <summary>
    /// The player must already be logged in. The counts in the reply are fixed and not read from
    /// the account: Inbox with three messages and EmptyInbox with none both get "3".
    /// </summary>
    private static void OpenInbox(GameDriver game)
    {
        game.World.Wire.Reply("$GM", new() { { "t", 1 }, { "urc", "3" }, { "udc", "3" } });
        game.Click(game.WaitFor<GiftButtonView>().Button);
    }
}
