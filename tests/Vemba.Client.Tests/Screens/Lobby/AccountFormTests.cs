/*
 * Drives the sign-up, login and password reset forms through a simulated game and checks what they
 * show, what they send and what is left on disk and in the logs. The tests share one world, which
 * holds the server, the wire, the preferences and the log, and start a game driver on it. Submit
 * and Fill enter the same member's details. A driver is disposed at the end of its block or test,
 * and so before the world it runs on.
 */
using Vemba.Client.Control.Login;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Lobby.Account;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Client.Server.Connection;
using Vemba.Client.Server.Users;
using Vemba.Engine.Animation;
using Vemba.Engine.Input;
using Vemba.Net.Protocol;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Lobby;

public sealed class AccountFormTests : IDisposable
{
    private const string Name = "isil_ozturk";
    private const string Password = "Demli-cay-1923";

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The two cases differ in whether a keyring is there to hold the login. The password must stay
    /// out of files, log, preferences and app events in both.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_member_keeps_the_guests_account_and_the_password_is_nowhere_but_in_a_keyring(bool hasKeyring)
    {
        _world.Secrets.IsAvailable = hasKeyring;
        string user;
        using (var game = new GameDriver(_world))
        {
            var form = game.OpenSignupForm();
            // The guest's account name is noted before signing up. Meeting it again after the
            // member's login shows that the account was carried over and not replaced by a new
            // one.
            user = game.Me.Name;
            Assert.StartsWith($"{_world.Preferences["login_guest"]} ile", form.GuestInfo.Text, StringComparison.Ordinal);
            Submit(game, form, Password);
            game.Click("Tamam");
            game.SubmitPortalLogin(Name, Password);
            Assert.Equal(user, game.WaitUntilLoggedIn().Me.Name);
        }

        // A second driver on the same world acts as a restart: the first game is gone, while
        // preferences, secrets and server data live on.
        using (var restarted = new GameDriver(_world))
        {
            restarted.Advance(2);
            // With a keyring the restart gets past the login view by itself; without one the view
            // must be there. The next line makes sure that neither case is left hanging behind a
            // loading view.
            Assert.Equal(hasKeyring, restarted.Find<LoginView>() is null);
            Assert.Null(restarted.Find<LoadingView>());
        }

        // The server is stopped here, ahead of the world's own Dispose, so that it no longer runs
        // while its files are read.
        _world.Server.Dispose();
        var files = Directory.GetFiles(_world.DataDirectory, "*", SearchOption.AllDirectories).Select(File.ReadAllText).ToList();
        // The member's name has to turn up in the files. Otherwise the search for the password
        // below would also pass on an empty or wrong directory.
        Assert.Contains(files, text => text.Contains(Name, StringComparison.Ordinal));
        // Events may come without parameters; those add nothing to the search.
        var kept = _world.Preferences.Values.Values.Concat(_world.AppEvents.Logged.SelectMany(logged => logged.Parameters?.Values ?? []));
        string[] written = [.. files, .. _world.Log.Lines, .. kept.Select(value => $"{value}")];
        Assert.DoesNotContain(written, text => text.Contains(Password, StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_sign_up_comes_back_with_its_texts()
    {
        using var game = new GameDriver(_world);
        game.Click(game.LogIn().WaitFor<HomeView>().SignupButton);
        var form = game.WaitFor<KelvarinSignupView>();

        // The repeated password differs from the first one, which is what gets the form refused.
        Submit(game, form, repeated: "something else");
        game.WaitFor<AlertView>();
        // The form is hidden under the alert but not destroyed. The same instance returns after
        // "Tamam", and the click on its captcha field needs it to be back on screen before the
        // texts are compared.
        Assert.False(form.UsernameInputField.IsShown);
        game.Click("Tamam");
        game.Click(form.CaptchaInputField);

        Assert.Equal((Name, Password), (form.UsernameInputField.Text, form.PasswordInputField.Text));
    }

    [Fact]
    public void An_unreadable_captcha_can_be_replaced_and_a_late_one_does_not_reopen_a_closing_form()
    {
        using var game = new GameDriver(_world);
        // While the command is held, the server's own picture stays away and the test decides what
        // arrives and when.
        _world.Wire.Hold("$CAPTCHA");
        var form = game.OpenSignupForm();
        // These bytes are no image, so the form must bear a failed decoding and show no sprite.
        _world.Wire.Reply("$CAPTCHA", new() { { "res", "no picture"u8.ToArray() } });
        game.Advance(1);
        Assert.Null(form.Captcha.Sprite);

        // Called without a command, Hold lets the answers through again, so the picture that the
        // click asks for comes from the server.
        _world.Wire.Hold();
        game.Click(form.CaptchaButton);
        game.WaitUntil(() => form.Captcha is { IsShown: true, Sprite.Size: { X: 200, Y: 70 } });
        // Opening the form asks with "f" true and the captcha button with "f" false; a third
        // request would fail the comparison as well.
        Assert.Equal([true, false], _world.Wire.Requests("$CAPTCHA").Select(request => request.GetBool("f")));

        game.Click(form.CloseButton);
        // This reply is a picture that can be decoded, so nothing but the closing of the form can
        // keep it from being shown. The form then has one second to go.
        _world.Wire.Reply("$CAPTCHA", new() { { "res", game.Stage.Capture().EncodeJpeg() } });
        game.WaitUntilGone<KelvarinSignupView>(seconds: 1);
    }

    [Fact]
    public void The_login_form_works_from_the_keyboard_and_sends_nothing_while_a_field_is_empty()
    {
        using var game = new GameDriver(_world);
        var form = game.OpenPortalForm();

        // No field is clicked first: the text lands in the user name because that field has the
        // focus when the form opens.
        game.Send(new TextTyped(" ayşe "));
        game.Press(Key.Enter);
        game.WaitUntil(() => form.PasswordInputField.IsFocused, seconds: 0.2f);
        // The password is still empty, so this Enter sets the container moving instead of sending
        // a login. The second that follows gives a wrongly sent message time to show up.
        game.Press(Key.Enter);
        Assert.True(form.Container.IsAnimating);
        game.Advance(1);
        Assert.DoesNotContain(_world.Wire.Sent, message => message.Action == ServerAction.Login);

        game.Type(form.PasswordInputField, Password);
        game.Press(Key.Enter);
        game.WaitFor<AlertView>();
        // The id still has the spaces it was typed with, so nothing between the field and the
        // login service may trim it.
        Assert.Equal(" ayşe ", game.Get<ILoginService>().Info?.Id);
        Assert.True(form.IsDestroyed);
    }

    [Fact]
    public void The_reset_form_comes_back_after_a_refusal_and_closing_it_ends_the_guest_login()
    {
        using var game = new GameDriver(_world);
        var form = game.OpenPasswordResetForm();
        game.Type(form.UsernameInputField, Name);
        game.Type(form.EmailInputField, "isil@example.com");

        game.Click(form.DoneButton);
        // This answers the alert that reports the refusal. The close button can be clicked
        // afterwards because the form has come back.
        game.Click("Tamam");
        game.Click(form.CloseButton);
        game.WaitForLoginScreen();

        // One request shows that closing the form does not send it again, and the missing loading
        // view that the guest login, begun to reach this form, is no longer waited for.
        var request = Assert.Single(_world.Wire.Requests("$FP"));
        Assert.Equal((Name, "isil@example.com"), (request.GetUtfString("u"), request.GetUtfString("e")));
        Assert.Null(game.Find<LoadingView>());
    }

    [Fact]
    public void A_reset_password_arrives_in_the_mailbox_and_logs_the_member_in_and_neither_log_holds_the_address()
    {
        using var game = new GameDriver(_world);
        Submit(game, game.OpenSignupForm(), Password);
        game.Click("Tamam");
        var form = game.OpenPasswordResetForm();
        game.Type(form.UsernameInputField, Name);
        game.Type(form.EmailInputField, "isil@example.com");

        game.Click(form.DoneButton);
        Assert.Equal("Şifre yenileme bilgileriniz e-posta adresinize gönderildi.", game.WaitFor<AlertView>().Text.Text);
        game.Click("Tamam");
        game.WaitForLoginScreen();
        // The server's mails are read from files in the mailbox folder of the data directory.
        // Sign-up and reset must have left one each, told apart by their wording.
        var mails = Directory.GetFiles(Path.Combine(_world.DataDirectory, "mailbox")).Select(File.ReadAllText).ToList();
        Assert.Single(mails, text => text.Contains("üyeliğiniz tamamlandı", StringComparison.Ordinal));
        var mail = Assert.Single(mails, text => text.Contains("şifresi: ", StringComparison.Ordinal));

        // The new password is what follows "şifresi: " up to the end of that line: "şifresi: abc"
        // followed by a line break gives "abc".
        game.SubmitPortalLogin(Name, mail.Split("şifresi: ")[1].Split('\n')[0]);
        Assert.Equal(Name, UserHelper.ScreenName(game.WaitUntilLoggedIn().Me));

        // Both the game and the server log, the game also the answers that follow a login, the address among them.
        Assert.Equal("isil@example.com", game.Get<ISmartFoxService>().Email);
        // The service holds the address and the log mentions the answer, so there was something to
        // leak. Without these two checks the last one could pass because nothing had arrived.
        Assert.True(_world.Log.Contains("OnExtensionResponse: $S"));
        Assert.False(_world.Log.Contains("isil@example.com"));
    }

    /// <summary>
    /// Each command stands for one form: $FP for the reset form, the other for signing up.
    /// </summary>
    [Theory]
    [InlineData("$G2U")]
    [InlineData("$FP")]
    public void Enter_in_the_last_field_of_the_sign_up_and_reset_forms_sends_the_form(string command)
    {
        using var game = new GameDriver(_world);
        if (command == "$FP")
        {
            var reset = game.OpenPasswordResetForm();
            game.Type(reset.UsernameInputField, Name);
            game.Type(reset.EmailInputField, "isil@example.com");
        }
        else
        {
            // Fill stops after the captcha, which leaves the focus in the last field. The toggle
            // that Submit clicks stays untouched here, and the request must go out all the same.
            Fill(game, game.OpenSignupForm(), Password);
        }

        game.Press(Key.Enter);
        game.Advance(0.5f);

        Assert.Equal(Name, Assert.Single(_world.Wire.Requests(command)).GetUtfString("u"));
    }

    /// <summary>
    /// Passing something other than Password as the repeated text is how a test gets a refusal.
    /// </summary>
    private void Submit(GameDriver game, KelvarinSignupView form, string repeated)
    {
        Fill(game, form, repeated);
        game.Click(form.FemaleToggle);
        game.Click(form.SignupButton);
    }

    /// <summary>Types every field, the captcha last.</summary>
    private void Fill(GameDriver game, KelvarinSignupView form, string repeated)
    {
        game.Type(form.UsernameInputField, Name);
        game.Type(form.EmailInputField, "isil@example.com");
        game.Type(form.PasswordInputField, Password);
        game.Type(form.RePasswordInputField, repeated);
        // The server keeps the captcha's solution under the account name of the guest, so the game
        // must be logged in and the captcha already issued when this line runs.
        game.Type(form.CaptchaInputField, _world.Server.CaptchaOf(game.Me.Name)!);
    }
}
