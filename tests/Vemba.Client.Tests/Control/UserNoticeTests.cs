/*
 * Covers the messages about users that reach a logged-in client outside a game: responses handed
 * on to signals, pushed chips and ranks, friend requests and refused chat messages. Most tests
 * raise a signal or a server message and then compare a list of what was heard or which alerts are
 * open. Requests that a button sends are read back from the wire.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Lobby.Settings;
using Vemba.Client.Server.Chat;
using Vemba.Client.Server.Events;
using Vemba.Client.Server.Extension;
using Vemba.Client.Server.Friends;
using Vemba.Client.Server.Users;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Control;

public sealed class UserNoticeTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().LogIn();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_response_that_is_only_handed_on_reaches_its_own_signal_even_when_it_is_empty()
    {
        string[] responses = ["$MPL", "$GM", "$SGUTU", "$WLMP", "$LC", "$WVC", "$RSF"];
        List<string> heard = [];
        _game.Get<MobileProductListSignal>().AddListener(_ => heard.Add("$MPL"));
        _game.Get<GetMessageSignal>().AddListener(_ => heard.Add("$GM"));
        _game.Get<SendGiftUserToUserSignal>().AddListener(_ => heard.Add("$SGUTU"));
        _game.Get<WhoLookSignal>().AddListener(_ => heard.Add("$WLMP"));
        _game.Get<LevelChangedSignal>().AddListener(_ => heard.Add("$LC"));
        _game.Get<WatchVieoCompletedSignal>().AddListener(() => heard.Add("$WVC"));
        _game.Get<RoomSubscribeFailedSignal>().AddListener(() => heard.Add("$RSF"));
        _game.Get<CaptchaSignal>().AddListener(picture => heard.Add($"{picture.Length} bytes"));

        // The six extra names are sent empty as well and must add nothing to the list, nor stop
        // the responses after them. The empty $CAPTCHA is one of them: its signal is heard only
        // for the picture of three bytes that follows.
        foreach (var response in responses.Concat(["$DB", "$CAPTCHA", "$KU", "$GP", "$GF", "$SUPL"]))
            _game.World.Wire.Reply(response);
        _game.Receive("$CAPTCHA", new() { { "res", new byte[3] } });

        Assert.Equal([.. responses, "3 bytes"], heard);
    }

    [Fact]
    public void Pushed_chips_and_ranks_refresh_the_screens_and_a_mistyped_amount_changes_nothing()
    {
        List<string> updates = [];
        _game.Get<SmartFoxUserVariablesUpdateSignal>().AddListener((_, names, _) => updates.Add(string.Join(',', names)));

        // The amount arrives as an int, as a long and as a text. The first two are taken, and the
        // text leaves the 777 in place.
        _game.Receive("$UVU", new() { { "point", 5 } });
        _game.Receive("$UVU", new() { { "point", 777L } });
        _game.Receive("$UVU", new() { { "point", "many" } });
        _game.Receive("$SUPL", new() { { "userId", _game.Me.Name }, { "privilegeId", 5 } });
        _game.Receive("$SUPL", new() { { "userId", "nobody" }, { "privilegeId", 9 } });

        Assert.Equal((777, 5), (UserHelper.Points(_game.Me), _game.Me.PrivilegeId));
        // The names of the changed variables are joined with commas, so an update that names none
        // appears as an empty string.
        Assert.Equal(["point", "point", "", ""], updates);
    }

    [Theory]
    [InlineData("KABUL ET", "add", 1)]
    [InlineData("RED ET", "block", 0)]
    public void A_repeated_friend_request_asks_once_and_after_a_refusal_never_again(string button, string answer, int laterAlerts)
    {
        var sender = new ServerUser(900, "900");
        sender.Variables.Set("screenName", "<size=99>Ali");
        var request = _game.Get<FriendRequestSignal>();
        _game.World.Wire.Hold("$FR");

        // The second request comes while the first is unanswered and must not open a second alert.
        // The third comes after the answer: it asks again if the first was accepted, but stays
        // silent after a refusal.
        request.Dispatch(sender);
        _game.Step();
        request.Dispatch(sender);
        _game.Advance(1);
        // The sender's name contains a size tag, which the alert must show broken by a space.
        Assert.Equal(["< size=99>Ali size arkadaşlık isteği gönderdi."], _game.Alerts);
        _game.Answer(button);
        request.Dispatch(sender);
        _game.Step();

        Assert.Equal(answer, Assert.Single(_game.World.Wire.Requests("$FR")).GetUtfString("type"));
        Assert.Equal(laterAlerts, _game.Alerts.Count);
    }

    [Fact]
    public void Every_refusal_of_a_chat_message_has_an_explanation_of_its_own()
    {
        var results = Enum.GetValues<ChatSendResult>();

        // Going through the whole enum makes a newly added result fail here until it has a text
        // that differs from the others.
        Array.ForEach(results, _game.Get<ShowChatResultMessageSignal>().Dispatch);
        _game.Step();

        // None and Sent are no refusals and are left out of the count. Two results sharing a text
        // would lower the number of distinct alerts.
        Assert.Equal(results.Except([ChatSendResult.None, ChatSendResult.Sent]).Count(), _game.Alerts.Distinct().Count());
        Assert.StartsWith("Oyun sayınız 30 ", _game.Alerts[^1]);
    }

    [Fact]
    public void A_player_whose_private_chat_is_off_is_taken_to_the_settings()
    {
        _game.Get<ShowChatResultMessageSignal>().Dispatch(ChatSendResult.Disabled);

        _game.Answer("Ayarlar");

        Assert.NotNull(_game.Find<SettingsView>());
    }
}
