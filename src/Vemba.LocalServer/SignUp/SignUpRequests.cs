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

    private readonly PasswordHasher _hasher = new(world.Options.PasswordIterations);

    /// <summary>A form hides while it waits, and only a message with one of these codes brings it back or ends it.</summary>
    private enum Outcome
    {
        SignedUp = 2,
        Refused = 3,
    }

    private static Notice SignedUp => new("Üyeliğiniz tamamlandı.", "You have signed up.");

    private static Notice NotAGuest => new("Zaten bir hesabınız var.", "You already have an account.");

    private static Notice NameTaken => new("Bu kullanıcı adı alınmış. Başka bir ad seçiniz.", "That user name is taken. Choose another.");

    private static Notice WrongCaptcha => new(
        "Resim karakterleri hatalı. Yeni resimdeki karakterleri giriniz.", "Those were not the picture's characters. Try the new picture.");

    private static Notice NoMail => new(
        "Bu sunucu e-posta göndermediği için şifreniz yenilenemiyor.", "This server sends no mail, so your password cannot be reset.");

    public void Register(RequestRouter router)
    {
        router.Add(CaptchaCommand, (user, _) => SendCaptcha(user));
        router.Add("$G2U", SignUp);
        router.Add("$FP", (user, _) => Conclude(user, Outcome.Refused, NoMail));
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
        return null;
    }
}
