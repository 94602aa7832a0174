using System.Security.Cryptography;
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Login;
using Vemba.LocalServer.Rooms;
using Vemba.Net;

namespace Vemba.LocalServer.SignUp;

/// <summary>The sign-up and password-reset forms. Signing up gives a guest's account a name and a password; all else stays.</summary>
internal sealed class SignUpRequests(World world) : IRequestGroup
{
    private const string CaptchaCommand = "$CAPTCHA";
    private const int ResetPasswordLength = 10;
    private const string ResetPasswordCharacters = "abcdefghjkmnpqrstuvwxyz23456789";

    /// <summary>The shortest time between two resets of one account.</summary>
    private static readonly TimeSpan ResetInterval = TimeSpan.FromMinutes(1);

    private readonly PasswordHasher _hasher = new(world.Options.PasswordIterations);
    private readonly Mailbox _mailbox = new(world.Options, world.Clock, world.Log);

    /// <summary>A form hides while it waits, and only a message with one of these codes brings it back or ends it.</summary>
    private enum Outcome
    {
        SignedUp = 2,
        Refused = 3,
        PasswordSent = 4,
    }

    private static Notice SignedUp => new("Üyeliğiniz tamamlandı.", "You have signed up.");

    private static Notice NotAGuest => new("Zaten bir hesabınız var.", "You already have an account.");

    private static Notice NameTaken => new("Bu kullanıcı adı alınmış. Başka bir ad seçiniz.", "That user name is taken. Choose another.");

    private static Notice WrongCaptcha => new(
        "Resim karakterleri hatalı. Yeni resimdeki karakterleri giriniz.", "Those were not the picture's characters. Try the new picture.");

    private static Notice NoSuchMember => new(
        "Bu kullanıcı adı ve e-posta adresiyle kayıtlı bir üyelik yok.", "No member has that user name and e-mail address.");

    private static Notice ResetTooSoon => new(
        "Bu hesabın yeni şifresi az önce gönderildi. Bir dakika sonra tekrar deneyiniz.",
        "A new password for this account has just been sent. Try again in a minute.");

    /// <summary>The client words the success itself.</summary>
    private static Notice PasswordSent => new("Şifre yenileme bilgileriniz gönderildi.", "Your new password has been sent.");

    public void Register(RequestRouter router)
    {
        router.Add(CaptchaCommand, (user, _) => SendCaptcha(user));
        router.Add("$G2U", SignUp);
        router.Add("$FP", ResetPassword);
    }

    private static void Conclude(User user, Outcome outcome, Notice notice) => user.Notify(notice, "ecode", (int)outcome);

    private void SendCaptcha(User user)
    {
        user.Captcha = new Captcha(world.Random);
        user.Send(CaptchaCommand, new() { { "res", user.Captcha.ToPng() } });
    }

    private void SignUp(User user, ServerObject data)
    {
        var refusal = Enrol(user, new SignUpForm(data));
        Conclude(user, refusal is null ? Outcome.SignedUp : Outcome.Refused, refusal ?? SignedUp);
    }

    /// <summary>Mails a new password, which the old one stays good beside until either is used: anyone may ask for a reset.</summary>
    private void ResetPassword(User user, ServerObject data)
    {
        var account = world.Accounts.FindByLoginName(data.GetUtfString("u")?.Trim() ?? "");
        var email = data.GetUtfString("e")?.Trim();
        if (account is null || account.Email.Length == 0 || !string.Equals(account.Email, email, StringComparison.OrdinalIgnoreCase))
        {
            Conclude(user, Outcome.Refused, NoSuchMember);
            return;
        }

        // Hashing holds up every game for a moment, so a stream of resets would stall them all.
        if (world.Now < account.ResetPasswordSentAt + ResetInterval)
        {
            Conclude(user, Outcome.Refused, ResetTooSoon);
            return;
        }

        var password = RandomNumberGenerator.GetString(ResetPasswordCharacters, ResetPasswordLength);
        account.ResetPasswordHash = _hasher.Hash(password);
        account.ResetPasswordSentAt = world.Now;
        world.Accounts.MarkChanged();
        _mailbox.Deliver(account.Email, user.ReadsTurkish ? "Vemba şifre yenileme" : "Vemba password reset", user.ReadsTurkish
            ? $"Merhaba {account.ScreenName},\n\n\"{account.LoginName}\" kullanıcı adınızın yeni şifresi: {password}\n\n"
                + "Bu şifreyle giriş yaptığınızda eski şifreniz geçersiz olur. Yenilemeyi siz istemediyseniz bu iletiyi yok sayın."
            : $"Hello {account.ScreenName},\n\nThe new password for the user name \"{account.LoginName}\" is: {password}\n\n"
                + "Logging in with it retires the old password. If you did not ask for a reset, ignore this message.");
        Conclude(user, Outcome.PasswordSent, PasswordSent);
    }

    private Notice? Enrol(User user, SignUpForm form)
    {
        var account = user.Account;
        if (account.Kind != AccountKind.Guest)
            return NotAGuest;
        if (form.FindFault() is { } fault)
            return fault;

        // A picture is good for one wrong guess. After any other refusal the form still shows it, so it stays valid.
        if (user.Captcha?.IsAnsweredBy(form.CaptchaAnswer) != true)
        {
            SendCaptcha(user);
            return WrongCaptcha;
        }

        if (Authenticator.IsReserved(form.Name) || world.Accounts.FindByAnyName(form.Name) is not null)
            return NameTaken;

        account.Kind = AccountKind.Portal;
        account.LoginName = account.ScreenName = form.Name;
        account.PasswordHash = _hasher.Hash(form.Password);
        account.Email = form.Email;
        account.Gender = form.Gender;
        world.AccountChanged(account, UserVariables.ScreenName, UserVariables.Gender);
        MailWelcome(user, account);
        return null;
    }

    /// <summary>The client tells a new member of a mail that activates the membership. Here it is active at once, and the mail says so.</summary>
    private void MailWelcome(User user, Account account) =>
        _mailbox.Deliver(account.Email, user.ReadsTurkish ? "Vemba üyeliği" : "Vemba membership", user.ReadsTurkish
            ? $"Merhaba {account.ScreenName},\n\n\"{account.LoginName}\" kullanıcı adıyla üyeliğiniz tamamlandı ve etkin. "
                + "Bu sunucu üyelikleri kendisi onaylar: tıklanacak bir bağlantı yok, kullanıcı adınız ve şifrenizle giriş yapabilirsiniz.\n\n"
                + "Bu üyeliği siz açmadıysanız bu iletiyi yok sayın."
            : $"Hello {account.ScreenName},\n\nYour membership with the user name \"{account.LoginName}\" is complete and active. "
                + "This server confirms memberships itself: there is no link to follow, and you can log in with your user name and password.\n\n"
                + "If you did not sign up, ignore this message.");
}
