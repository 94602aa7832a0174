/*
 * Reads the sign-up fields out of the client's data, with "" for a missing one, and checks them
 * without reference to existing accounts. SignUpRequests calls FindFault before it checks the
 * captcha, so a mistyped field does not use up the picture.
 */
using System.Net.Mail;
using System.Text.RegularExpressions;
using Vemba.LocalServer.Core;
using Vemba.Net;

namespace Vemba.LocalServer.SignUp;

/// <summary>What a guest typed into the sign-up form. Not a record, whose text would show the password.</summary>
internal sealed partial class SignUpForm(ServerObject data)
{
    private const int ShortestPassword = 6;
    private const int LongestEmail = 254;

    public string Name { get; } = data.GetUtfString("u")?.Trim() ?? "";

    public string Email { get; } = data.GetUtfString("e")?.Trim() ?? "";

    /// <summary>
    /// Not trimmed, unlike the name and address: spaces count as part of the password.
    /// </summary>
    public string Password { get; } = data.GetUtfString("p") ?? "";

    public string Gender { get; } = data.GetUtfString("g")?.ToLowerInvariant() ?? "";

    public string CaptchaAnswer { get; } = data.GetUtfString("c") ?? "";

    /// <summary>What is wrong with the first field that is wrong in itself; null if none is.</summary>
    public Notice? FindFault()
    {
        if (!NamePattern().IsMatch(Name))
        {
            return new(
                "Kullanıcı adı harfle başlamalı; 3 ile 16 arasında harf, rakam veya alt çizgiden oluşmalıdır.",
                "A user name starts with a letter and has 3 to 16 letters, digits or underscores.");
        }

        if (Email.Length > LongestEmail || !MailAddress.TryCreate(Email, out var address) || address.Address != Email)
            return new("Geçerli bir e-posta adresi giriniz.", "Enter a valid e-mail address.");
        if (Password.Length < ShortestPassword)
            return new($"Şifre en az {ShortestPassword} karakter olmalıdır.", $"A password has at least {ShortestPassword} characters.");
        // A missing repeat is null, which equals no password, so it is refused too.
        if (Password != data.GetUtfString("r"))
            return new("Girdiğiniz iki şifre aynı değil.", "The two passwords are not the same.");
        return Gender is "f" or "m" ? null : new("Cinsiyetinizi seçiniz.", "Choose your gender.");
    }

    /// <summary>
    /// One letter of any alphabet plus 2 to 15 more characters gives the 3 to 16 that the notice
    /// states; digits are 0 to 9 only.
    /// </summary>
    [GeneratedRegex(@"\A\p{L}[\p{L}0-9_]{2,15}\z")]
    private static partial Regex NamePattern();
}
