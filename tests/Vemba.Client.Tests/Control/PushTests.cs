/*
 * Drives a whole client inside a test world to check push messaging in both directions. Device
 * tokens must travel to the server in $DT requests, and the topics that the server names in $FBT
 * must end up on the push platform.
 */
using Vemba.Client.Platform;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Control;

public sealed class PushTests
{
    [Theory]
    [InlineData(DependencyStatus.Available, new[] { "token-1", "token-2" })]
    [InlineData(DependencyStatus.UnavailableOther, new[] { "" })]
    public void The_token_goes_out_with_the_login_and_when_it_changes_but_never_into_the_log(DependencyStatus status, string[] sent)
    {
        using var world = new TestWorld { Push = { Status = status } };
        using var game = new GameDriver(world);

        world.Push.Deliver("token-1");
        game.LogIn();
        world.Push.Deliver("token-2");
        game.Step();

        // The second row delivers both tokens too, yet expects a single request with an empty one.
        Assert.Equal(sent, world.Wire.Requests("$DT").Select(request => request.GetUtfString("t")));
        Assert.False(world.Log.Contains("token-"));
    }

    [Fact]
    public void The_topics_that_the_server_names_are_subscribed()
    {
        using var game = new GameDriver().LogIn();

        game.Receive("$FBT");
        // The $FBT before this one carries no "t" and must add no topic.
        game.Receive("$FBT", new() { { "t", new[] { "a", "b" } } });

        Assert.Equal(["a", "b"], game.World.Push.Topics);
    }
}
