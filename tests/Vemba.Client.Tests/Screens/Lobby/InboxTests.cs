/*
 * Tests the inbox button in the lobby and the deleting of a message in the list it opens. Reply
 * pushes a $GM answer into the game, with "t" 1 for the counts on the button and "t" 2 for the
 * list, and Open clicks the button, which must be shown by then.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Lobby.Inbox;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Lobby;

public sealed class InboxTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_button_shows_the_unread_count_while_the_inbox_holds_anything()
    {
        _game.World.Wire.Hold("$GM");
        var button = _game.LogIn().Lobby().GiftButton;
        Assert.False(button.IsShown);

        // The button goes by the number of messages kept, not by the unread ones: 0 unread of 2
        // still shows it, 0 of 0 hides it.
        foreach (var (unread, kept, shown) in new[] { ("3", "3", true), ("0", "0", false), ("0", "2", true) })
        {
            Reply(new() { { "t", 1 }, { "urc", unread }, { "udc", kept } });
            Assert.Equal((shown, unread), (button.IsShown, button.Text.Text));
        }
    }

    [Fact]
    public void A_deleted_message_is_dimmed_stays_so_through_a_repeated_list_and_is_gone_next_time()
    {
        _game.LogIn().ChangeOwnAccount(account => account.Inbox = [new(7, "Çay", "Tea"), new(8, "Simit", "Simit")]);
        Reply(new() { { "t", 1 }, { "urc", "2" } });
        Open();
        _game.Click(_game.All<MessageBoxItemView>().First().DeleteButton);

        // The list still names the deleted message 7, whose row must stay without its delete
        // button. The text between the two objects is no message and has to be skipped.
        Reply(new() { { "t", 2 }, { "l", new ServerArray { Message(7, "Çay"), "no message", Message(8, "Simit") } } });
        Assert.Equal([(7, false), (8, true)], _game.All<MessageBoxItemView>().Select(row => (row.Id, row.DeleteButton.IsShown)));

        // A click beside the inbox closes it; opening it again shows what the server has left.
        _game.Click(new Vector2(20, 400));
        Open();
        Assert.Equal(["Simit"], _game.All<MessageBoxItemView>().Select(row => row.MessageText.Text));

        static ServerObject Message(int id, string text) => new() { { "id", id }, { "message", text } };
    }

    private void Open()
    {
        _game.Click(_game.Lobby().GiftButton.Button);
        _game.WaitFor<MessageBoxItemView>();
        // Rows can be there while the loading view still covers them, so a click has to wait for
        // it to go.
        _game.WaitUntilGone<LoadingView>();
    }

    private void Reply(ServerObject reply)
    {
        _game.World.Wire.Reply("$GM", reply);
        _game.Advance(0.1f);
    }
}
