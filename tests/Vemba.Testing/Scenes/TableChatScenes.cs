/*
 * Brings a fresh game to the table's chat panel and to both ends of an invitation. Other players
 * are real connections to the local server, so what they send passes through it before the client
 * shows it. The table or salon has to be entered before anything is said or anyone is invited.
 */
using Vemba.Client.Screens.Table.InviteRequest;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Testing.Flows;

namespace Vemba.Testing.Scenes;

/// <summary>The table's chat panel, and invitations on both sides.</summary>
public static class TableChatScenes
{
    [Scene]
    public static void Talk(GameDriver game)
    {
        var (ayse, necati) = (game.OpenTable().SeatPeer(3), game.SeatPeer(0, "Meraklı Necati"));
        var chat = game.OpenTableChat();
        game.Click(chat.AutoButton[0]);
        // Only Ayşe's message carries colours. Necati's goes without, so the scene shows a styled
        // line beside a plain one.
        ServerObject membersLook = new() { { "nickColor", "#A81E68" }, { "color", "#1D3F8A" } };
        ayse.Send(new PublicMessageRequest("Hoş bulduk ortak, çaylar benden!", membersLook));
        necati.Send(new PublicMessageRequest("Ben izleyeceğim; geçen sefer battığımı hâlâ unutamadım."));
        // The text is typed but not sent, which leaves a draft in the input field.
        game.Type(chat.ChatInputField, "İki kişi daha gelsin, başlarız");
    }

    [Scene]
    public static void Hidden(GameDriver game) => game.Click(game.OpenTable().OpenTableChat().HideChat);

    [Scene]
    public static void Users(GameDriver game)
    {
        game.OpenTable().SeatPeer(2, "Şükrü Çağlayangil");
        game.SeatPeer(3);
        game.SeatPeer(0, "Meraklı Necati");
        game.Click(game.OpenTableChat().TabSwitcherUserListButton);
    }

    [Scene]
    public static void Invite(GameDriver game)
    {
        game.OpenTable();
        foreach (var name in new[] { "Ayşe Yılmaz", "Şükrü Çağlayangil", "Irmak", "İlhan Abi", "Kemal Usta", "Nermin", "Zeki" })
            game.PeerInSalon(name);
        // The offer to play with bots is waited for and closed, so that it does not cover the
        // table.
        game.Click(game.WaitFor<PlayWithBotsView>().CloseButton);
    }

    [Scene]
    public static void NobodyToInvite(GameDriver game) => game.Click(game.OpenTable().WaitFor<PlayWithBotsView>().CloseButton);

    [Scene]
    public static void Invited(GameDriver game)
    {
        // The argument runs first: this player is waiting in the salon before the peer's table
        // opens and the invitation goes out.
        game.InviteFrom(game.WaitInSalon().PeerOpensTable());
        game.WaitFor<InviteRequestView>();
        game.Advance(1);
    }
}
