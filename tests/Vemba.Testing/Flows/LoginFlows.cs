using Vemba.Client.Control.Login;
using Vemba.Client.Screens.Lobby.Account;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Client.Server.Connection;

namespace Vemba.Testing.Flows;

/// <summary>From the start of the program to a logged-in player.</summary>
public static class LoginFlows
{
    /// <summary>Long enough for the login screen's entry.</summary>
    private const float SettlingSeconds = 0.75f;

    private const int ReplyFrames = 4;

    extension(GameDriver game)
    {
        /// <summary>The own user, who must be logged in.</summary>
        public ServerUser Me => game.Get<ISmartFoxService>().Me ?? throw new InvalidOperationException("Nobody is logged in.");

        /// <summary>The login screen, once its buttons have come to rest.</summary>
        public LoginView WaitForLoginScreen()
        {
            var login = game.WaitFor<LoginView>();
            game.Advance(SettlingSeconds);
            return login;
        }

        /// <summary>Signs in as a guest, unless the device replays a stored login.</summary>
        public GameDriver LogIn()
        {
            if (!game.Get<ILoginService>().HasLoginInfo())
                game.Click(game.WaitForLoginScreen().GuestLoginButton);
            return game.WaitUntilLoggedIn();
        }

        /// <summary>Waits for the lobby, and for the answers to the requests that follow a login.</summary>
        public GameDriver WaitUntilLoggedIn()
        {
            game.WaitFor<HomeView>();
            game.Advance(ReplyFrames * GameDriver.FrameSeconds);
            return game;
        }

        public KelvarinLoginView OpenPortalForm()
        {
            game.Click(game.WaitForLoginScreen().KelvarinLoginButton);
            return game.WaitFor<KelvarinLoginView>();
        }

        public KelvarinSignupView OpenSignupForm()
        {
            game.Click(game.OpenPortalForm().KelvarinSignupButton);
            return game.WaitFor<KelvarinSignupView>();
        }

        public KelvarinForgotPasswordView OpenPasswordResetForm()
        {
            game.Click(game.OpenPortalForm().KelvarinForgotPasswordButton);
            return game.WaitFor<KelvarinForgotPasswordView>();
        }

        /// <summary>Fills in the portal account's form and sends it, without waiting for the answer.</summary>
        public void SubmitPortalLogin(string name, string password)
        {
            var form = game.OpenPortalForm();
            game.Type(form.UsernameInputField, name);
            game.Type(form.PasswordInputField, password);
            game.Click(form.LoginButton);
        }

        /// <summary>A second player: a new guest, logged in and in the lobby. Its user is <see cref="ServerClient.MySelf"/>.</summary>
        public ServerClient LogInPeer()
        {
            var peer = game.World.ConnectPeer();
            game.WaitUntil(() => peer.IsConnected, what: "the second player is connected");
            peer.Send(new LoginRequest(GuestLogin2Command.NewGuestId, "", "Vembalux", new() { { "isGuest", true } }));
            game.WaitUntil(() => peer.LastJoinedRoom is not null, what: "the second player is in the lobby");
            return peer;
        }
    }
}
