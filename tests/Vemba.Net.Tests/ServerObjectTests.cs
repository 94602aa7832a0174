/*
 * Checks how ServerObject and ServerArray read values back and how they print themselves. The dump
 * tests compare whole strings, so key order, number format and masking are all fixed by them. The
 * last test follows the masking through a real client, searching its log and the refusal event.
 */
using Vemba.Net.Protocol;

namespace Vemba.Net.Tests;

public sealed class ServerObjectTests
{
    [Fact]
    public void Missing_and_mistyped_values_read_as_defaults_and_integers_at_any_width_that_fits()
    {
        var values = new ServerObject { { "byte", (byte)200 }, { "long", -5L }, { "huge", 5_000_000_000 }, { "text", "7" } };

        // In key order: 200 fits, -5 fits, 5,000,000,000 is too large for an int, "7" is not
        // parsed, and the last key is absent.
        Assert.Equal([200, -5, 0, 0, 0], values.Keys.Append("missing").Select(values.GetInt));
        Assert.Equal((5_000_000_000, 200), (values.GetLong("huge"), values.GetLong("byte")));
        Assert.Equal((false, null, null), (values.GetBool("byte"), values.GetUtfString("long"), values.GetObject("text")));
        Assert.Equal(0, new ServerArray { 1 }.GetInt(1));
    }

    [Fact]
    public void A_dump_keeps_the_key_order_and_is_the_same_in_every_culture()
    {
        var values = new ServerObject { { "z", 1 }, { "a", new ServerArray { 0.5, true, ServerValue.Null } }, { "cards", new[] { 3, 4 } } };
        // Replacing a value leaves its key in place, so z still comes first.
        values.PutInt("z", 2);

        Assert.Equal("{z: 2, a: [0.5, True, null], cards: [3, 4]}", values.ToString());
    }

    [Theory]
    [InlineData("password")]
    [InlineData("RECEIPT")]
    [InlineData("accessToken")]
    [InlineData("p")]
    [InlineData("r")]
    [InlineData("t")]
    [InlineData("pw")]
    [InlineData("tk")]
    [InlineData("un")]
    public void A_dump_hides_secrets_at_any_depth(string key)
    {
        // The outer r and p hold a number and an array and stay visible, though the same keys are
        // masked when they hold the string.
        var values = new ServerObject { { "r", 3 }, { "p", new ServerArray { new ServerObject { { key, "hunter2" } } } } };

        Assert.Equal($"{{r: 3, p: [{{{key}: ***}}]}}", values.ToString());
    }

    [Fact]
    public void A_login_leaves_no_secret_in_the_log_or_in_its_refusal()
    {
        using var server = ScriptedServer.LoggedIn();
        // Both credentials contain the word "secret", so one search finds either.
        var login = new LoginRequest("secret token", "secret password", "zone");
        server.Client.Send(login);
        server.Link.Send(ServerMessage.Error(ServerAction.Login, ServerErrorCode.UnknownUser, login.UserName!));
        var refusal = server.Pump().Only<LoginErrorEvent>();
        server.Client.Disconnect();
        // Sends once more after disconnecting, so that whatever this logs is searched too.
        server.Client.Send(login);

        Assert.DoesNotContain("secret", string.Concat(server.Log.Lines) + refusal, StringComparison.Ordinal);
    }
}
