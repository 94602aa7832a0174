/*
 * Covers the way into the game and the ways of losing it. Form scenes open a form and fill it in
 * without submitting, whereas Refused submits the same name and password that PortalForm types.
 * Splash and Reconnecting take the network away through the test world, and Kicked has a peer
 * remove the player.
 */
using Vemba.Client.Screens.Table.Lag;
using Vemba.Testing.Flows;

namespace Vemba.Testing.Scenes;

/// <summary>The splash screen, the login and the account forms.</summary>
public static class LoginScenes
{
    [Scene]
    public static void Splash(GameDriver game)
    {
        game.World.Network.IsReachable = false;
        game.Advance(0.8f);
    }

    [Scene]
    public static void Reconnecting(GameDriver game)
    {
        // The network goes first and the wire second, so that the client finds no connection to
        // return to during the four seconds that follow.
        game.LogIn().World.Network.IsReachable = false;
        game.World.Wire.Cut();
        game.Advance(4);
    }

    [Scene]
    public static void Buttons(GameDriver game) => game.WaitForLoginScreen();

    [Scene]
    public static void PortalForm(GameDriver game)
    {
        var form = game.OpenPortalForm();
        game.Type(form.UsernameInputField, "isil_ozturk");
        game.Type(form.PasswordInputField, "demli çay");
    }

    [Scene]
    public static void Refused(GameDriver game) => game.SubmitPortalLogin("isil_ozturk", "demli çay");

    /// <summary>A moderator has kicked the player, whose game has come back and been refused.</summary>
    [Scene]
    public static void Kicked(GameDriver game)
    {
        var moderator = game.LogIn().LogInPeer();
        // The peer's privilege is raised before it sends the request, which the server would
        // otherwise judge by the peer's ordinary rights.
        game.ChangeAccountOf(moderator, account => account.Privilege = 3);
        moderator.Send(new ExtensionRequest("$KUFS", new() { { "kickedId", game.Me.Name } }));
        game.WaitForLoginScreen();
        game.Advance(1);
    }

    [Scene]
    public static void Signup(GameDriver game)
    {
        var form = game.OpenSignupForm();
        game.Type(form.UsernameInputField, "isil_ozturk");
        game.Click(form.FemaleToggle);
    }

    [Scene]
    public static void ForgotPassword(GameDriver game) => game.OpenPasswordResetForm();

    /// <summary>
    /// The figure is written straight into the view; the connection itself is not slowed down.
    /// </summary>
    [Scene]
    public static void SlowConnection(GameDriver game) => game.LogIn().WaitFor<LagView>().WriteLag(520);
}
