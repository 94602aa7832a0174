using SkiaSharp;

namespace Vemba.LocalServer.Tests;

public sealed class SignUpTests : IDisposable
{
    private const string Password = "çok gizli";

    private readonly TestServer _test = new(options => options with { PasswordIterations = 10 });

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_guest_signs_up_and_returns_by_password_with_the_chips_kept()
    {
        var guest = _test.Guest().Send("$CAPTCHA");
        var name = guest.Name;
        _test.Server.ChangeAccount(name, account => account.Chips = 777);
        using var picture = SKBitmap.Decode(guest.Last("$CAPTCHA").GetByteArray("res"));
        Assert.Equal((200, 70), (picture.Width, picture.Height));
        Assert.Contains(picture.Pixels, pixel => pixel.Red < 64);

        Assert.Equal(2, SignUp(guest));
        Assert.Equal(3, SignUp(guest, "u", "Baskasi"));
        _test.Restart();
        var member = _test.Connect().LogIn("Ayşe", null, Password).Send("$S");

        Assert.Equal((name, 777, "f"), (member.Name, member.Chips, member.Me.Variables.GetUtfString("Gender")));
        Assert.Equal("ayse@example.com", member.Last("$S").GetUtfString("email"));
        Assert.Null(_test.Connect().LogIn("Ayşe", "isGuest").Client.MySelf);
        Assert.DoesNotContain("gizli", File.ReadAllText(_test.Folder["accounts.json"]) + string.Concat(_test.Log.Lines));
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
        Assert.Equal(2, SignUp(guest));
        Assert.Single(guest.All("$CAPTCHA"));
    }

    [Fact]
    public void A_missing_or_wrong_captcha_is_refused_and_replaced()
    {
        var guest = _test.Guest();

        Assert.Equal(3, SignUp(guest, "c", ""));
        var first = _test.Server.CaptchaOf(guest.Name)!;
        Assert.Equal(3, SignUp(guest, "c", "wrong"));
        Assert.Equal(3, SignUp(guest, "c", first));

        Assert.Equal(3, guest.All("$CAPTCHA").Count);
        Assert.Equal(2, SignUp(guest));
    }

    [Fact]
    public void A_password_reset_lands_in_the_mailbox_and_its_password_replaces_the_old_once_used()
    {
        SignUp(_test.Guest().Send("$CAPTCHA"));
        var guest = _test.Guest();

        Assert.Equal(3, Reset(guest, "ayse@example.org"));
        Assert.Equal(3, Reset(guest, "ayse@example.com", "Veli"));
        Assert.Equal(4, Reset(guest, "AYSE@example.com"));

        var mail = Assert.Single(Directory.GetFiles(_test.Folder["mailbox"]));
        Assert.Contains(_test.Log.Lines, line => line.Contains(mail, StringComparison.Ordinal));
        var password = File.ReadAllText(mail).Split("şifresi: ")[1].Split('\n')[0];
        Assert.StartsWith("To: ayse@example.com", File.ReadAllText(mail));
        Assert.NotNull(_test.Connect().LogIn("Ayşe", null, Password).Client.MySelf);
        Assert.NotNull(_test.Connect().LogIn("ayşe", null, password).Client.MySelf);
        Assert.Null(_test.Connect().LogIn("Ayşe", null, Password).Client.MySelf);
        Assert.DoesNotContain(password, File.ReadAllText(_test.Folder["accounts.json"]) + string.Concat(_test.Log.Lines));

        int Reset(Player player, string email, string name = "AYŞE") =>
            player.Send("$FP", new() { { "u", name }, { "e", email } }).Last("$SM").GetInt("ecode");
    }

    private int SignUp(Player guest, string? key = null, string? value = null)
    {
        var form = new ServerObject
        {
            { "u", "Ayşe" }, { "e", "ayse@example.com" }, { "p", Password }, { "r", Password }, { "g", "f" },
            { "c", _test.Server.CaptchaOf(guest.Name)?.ToLowerInvariant() },
        };
        if (key is not null)
            form.Add(key, value);
        return guest.Send("$G2U", form).Last("$SM").GetInt("ecode");
    }
}
