using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Vemba.LocalServer.Accounts;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Login;

/// <summary>Finds, or opens, the account that a login names. Each kind of login reaches only accounts of its own kind.</summary>
internal sealed class Authenticator(AccountStore accounts)
{
    private const string NewGuest = "tjs";

    public bool TrySignIn(
        string name, ServerObject details, [NotNullWhen(true)] out Account? account, [NotNullWhen(false)] out ServerMessage? refusal)
    {
        account = name.Length == 0 ? null
            : details.GetBool("isFacebook") ? FacebookAccount(name)
            : details.GetBool("isGuest") ? GuestAccount(name)
            : accounts.FindByLoginName(name);

        // The request's own password field is a one-time digest, which no salted hash can check; the details carry the password.
        refusal = account switch
        {
            null => ServerMessage.Error(ServerAction.Login, ServerErrorCode.UnknownUser, name),
            { Kind: AccountKind.Portal } when !PasswordHasher.Verify(details.GetUtfString("password") ?? "", account.PasswordHash) =>
                ServerMessage.Error(ServerAction.Login, ServerErrorCode.WrongPassword, name),
            _ => null,
        };
        return account is not null && refusal is null;
    }

    private Account? GuestAccount(string name) => name == NewGuest
        ? accounts.Create(AccountKind.Guest, "Misafir_")
        : accounts.All.FirstOrDefault(account => account.Kind == AccountKind.Guest && account.ScreenName == name);

    /// <summary>There is no network to ask, so a token is the key to its own account: the same token, the same player.</summary>
    private Account FacebookAccount(string token)
    {
        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
        var account = accounts.All.FirstOrDefault(known => known.TokenDigest == digest) ?? accounts.Create(AccountKind.Facebook, "Oyuncu_");
        account.TokenDigest = digest;
        return account;
    }
}
