/*
 * Takes guests through sign-up, login by password and password reset, with the replies, stored
 * files, log and mailbox as evidence. A sign-up needs the captcha issued to that guest, which the
 * SignUp helper reads from the server, so most tests send $CAPTCHA first. The reply code ecode is
 * 2 for a finished sign-up, 3 for a refusal and 4 for a reset mail that was sent. Reset writes a
 * mail file, Mails finds it, MailedPassword takes the password out and LogIn tries it.
 */
using SkiaSharp;

namespace Vemba.LocalServer.Tests;

public sealed class SignUpTests : IDisposable
{
    private const string Password = "çok gizli";
    /// <summary>
    /// Length of the time stamp at the start of a mail's file name; Mails sorts by it, so it has to
    /// match the names the server gives.
    /// </summary>
    private const int StampLength = 15;

    private readonly TestServer _test = new(options => options with { PasswordIterations = 10 });

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_guest_signs_up_and_returns_by_password_with_the_chips_kept()
    {
        var guest = _test.Guest().Send("$CAPTCHA");
        var name = guest.Name;
        // An unusual balance shows later that the member has the guest's own account and not a new
        // one.
        _test.Server.ChangeAccount(name, account => account.Chips = 777);
        using var picture = SKBitmap.Decode(guest.Last("$CAPTCHA").GetByteArray("res"));
        Assert.Equal((200, 70), (picture.Width, picture.Height));
        // At least one dark pixel means that something was drawn on the picture.
        Assert.Contains(picture.Pixels, pixel => pixel.Red < 64);

        Assert.Equal(2, SignUp(guest));
        // A second sign-up from the same guest is refused, even under a free name.
        Assert.Equal(3, SignUp(guest, "u", "Baskasi"));
        _test.Restart();
        var member = _test.Connect().LogIn("Ayşe", null, Password).Send("$S");

        // The account name stays that of the guest; the chosen name is only what the member logs
        // in with.
        Assert.Equal((name, 777, "f"), (member.Name, member.Chips, member.Me.Variables.GetUtfString("Gender")));
        Assert.Equal("ayse@example.com", member.Last("$S").GetUtfString("email"));
        // A guest login under a member's name must not open the account without its password.
        Assert.Null(_test.Connect().LogIn("Ayşe", "isGuest").Client.MySelf);
        // Only the plain ASCII half of the password is searched for, since JSON may hold the ç in
        // escaped form and hide a match.
        Assert.DoesNotContain("gizli", File.ReadAllText(_test.Folder["accounts.json"]) + string.Concat(_test.Log.Lines));

        // The client tells a new member to look for a mail, so there is one.
        var welcome = File.ReadAllText(Assert.Single(Mails()));
        Assert.StartsWith("To: ayse@example.com\nSubject: Vemba üyeliği", welcome, StringComparison.Ordinal);
        Assert.Contains("\"Ayşe\" kullanıcı adıyla üyeliğiniz tamamlandı", welcome, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("u", "ab", "Kullanıcı adı")]
    [InlineData("u", "<b>Ayşe", "Kullanıcı adı")]
    [InlineData("u", "VELI", "alınmış")]
    [InlineData("u", "misafir_9999", "alınmış")]
    [InlineData("e", "ayse", "e-posta")]
    [InlineData("p", "kısa", "en az 6")]
    [InlineData("r", "çok gizli!", "aynı değil")]
    [InlineData("g", "", "Cinsiyet")]
    public void A_refusal_names_the_fault_and_leaves_the_picture_valid(string key, string value, string hint)
    {
        SignUp(_test.Guest().Send("$CAPTCHA"), "u", "Veli");
        var guest = _test.Guest().Send("$CAPTCHA");

        Assert.Equal(3, SignUp(guest, key, value));

        Assert.Contains(hint, guest.Last("$SM").GetUtfString("message"));
        // The same guest succeeds with the first picture, so a fault in another field does not use
        // up the captcha.
        Assert.Equal(2, SignUp(guest));
        Assert.Single(guest.All("$CAPTCHA"));
    }

    [Fact]
    public void A_missing_or_wrong_captcha_is_refused_and_replaced()
    {
        var guest = _test.Guest();

        // No picture was requested yet, so the refusal itself has to supply the first one.
        Assert.Equal(3, SignUp(guest, "c", ""));
        var first = _test.Server.CaptchaOf(guest.Name)!;
        Assert.Equal(3, SignUp(guest, "c", "wrong"));
        // The answer was right for the first picture, but the wrong try before replaced that
        // picture, so it is now refused.
        Assert.Equal(3, SignUp(guest, "c", first));

        Assert.Equal(3, guest.All("$CAPTCHA").Count);
        // The helper asks the server for the current answer, so this try matches the third
        // picture.
        Assert.Equal(2, SignUp(guest));
    }

    [Fact]
    public void A_password_reset_lands_in_the_mailbox_for_its_owner_alone_and_its_password_replaces_the_old_once_used()
    {
        SignUp(_test.Guest().Send("$CAPTCHA"));
        var guest = _test.Guest();

        // The address and the name must belong together: first the address is wrong, then the
        // name. The third try differs from the sign-up in case only and is accepted.
        Assert.Equal(3, Reset(guest, "ayse@example.org"));
        Assert.Equal(3, Reset(guest, "ayse@example.com", "Veli"));
        Assert.Equal(4, Reset(guest, "AYSE@example.com"));

        var mail = Mails()[^1];
        // The log gives the path of the mail, but neither the address nor, as checked below, the
        // password.
        Assert.Contains(_test.Log.Lines, line => line.Contains(mail, StringComparison.Ordinal));
        Assert.DoesNotContain(_test.Log.Lines, line => line.Contains('@', StringComparison.Ordinal));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(mail));
        var password = MailedPassword(mail);
        Assert.StartsWith("To: ayse@example.com", File.ReadAllText(mail));
        // The mailed password has to be used first: a login with the old one would make it void,
        // as the next test shows.
        Assert.NotNull(LogIn(password));
        Assert.Null(LogIn(Password));
        Assert.DoesNotContain(password, File.ReadAllText(_test.Folder["accounts.json"]) + string.Concat(_test.Log.Lines));
    }

    [Theory]
    [InlineData("a day later", false)]
    [InlineData("after a login with the old password", false)]
    [InlineData("after a second reset a minute later", false)]
    [InlineData("after a second reset within the minute", true)]
    public void A_mailed_password_is_good_for_a_day_and_only_until_a_login_or_the_next_reset(string when, bool isGood)
    {
        SignUp(_test.Guest().Send("$CAPTCHA"));
        var guest = _test.Guest();
        Assert.Equal(4, Reset(guest, "ayse@example.com"));
        var mailed = MailedPassword(Mails()[^1]);

        switch (when)
        {
            case "a day later":
                // Exactly one day is already too late.
                _test.Clock.Advance(TimeSpan.FromDays(1));
                break;
            case "after a login with the old password":
                Assert.NotNull(LogIn(Password));
                break;
            case "after a second reset a minute later":
                // After a full minute a second reset is granted, and using its password leaves the
                // first mail's without effect.
                _test.Clock.Advance(TimeSpan.FromMinutes(1));
                Assert.Equal(4, Reset(guest, "ayse@example.com"));
                Assert.NotNull(LogIn(MailedPassword(Mails()[^1])));
                break;
            default:
                // One second short of the minute the second reset is refused, so the first mail
                // stays good.
                _test.Clock.Advance(TimeSpan.FromSeconds(59));
                Assert.Equal(3, Reset(guest, "ayse@example.com"));
                Assert.Contains("Bir dakika sonra", guest.Last("$SM").GetUtfString("message"), StringComparison.Ordinal);
                break;
        }

        Assert.Equal(isGood, LogIn(mailed) is not null);
    }

    /// <summary>Oldest first: a file is named for its second, and a later one of the same second has a number added.</summary>
    private string[] Mails() =>
    [
        .. Directory.GetFiles(_test.Folder["mailbox"])
            .OrderBy(path => Path.GetFileName(path)[..StampLength], StringComparer.Ordinal)
            .ThenBy(path => path.Length)
            .ThenBy(path => path, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Takes the text between the label and the end of its line; a mail without the label fails on
    /// the index.
    /// </summary>
    private static string MailedPassword(string mail) => File.ReadAllText(mail).Split("şifresi: ")[1].Split('\n')[0];

    /// <summary>
    /// Returns null when the login is refused. Each call opens a new connection.
    /// </summary>
    private ServerUser? LogIn(string password) => _test.Connect().LogIn("Ayşe", null, password).Client.MySelf;

    private static int Reset(Player player, string email, string name = "AYŞE") =>
        player.Send("$FP", new() { { "u", name }, { "e", email } }).Last("$SM").GetInt("ecode");

    /// <summary>
    /// Sends a valid form, with one field replaced if a key is given, and returns the reply code.
    /// The captcha is sent in lower case, so its case must not matter. It is null for a guest who
    /// has no picture yet.
    /// </summary>
    private int SignUp(Player guest, string? key = null, string? value = null)
    {
        var form = new ServerObject
        {
            { "u", "Ayşe" }, { "e", "ayse@example.com" }, { "p", Password }, { "r", Password }, { "g", "f" },
            { "c", _test.Server.CaptchaOf(guest.Name)?.ToLowerInvariant() },
        };
        // The key is already in the form, so this relies on Add replacing the earlier entry.
        if (key is not null)
            form.Add(key, value);
        return guest.Send("$G2U", form).Last("$SM").GetInt("ecode");
    }
}
