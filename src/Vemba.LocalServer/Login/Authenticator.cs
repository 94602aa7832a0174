using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Login;

/// <summary>Finds, or opens, the account that a login names. Each kind of login reaches only accounts of its own kind.</summary>
internal sealed class Authenticator(World world)
{
    private const string NewGuest = "tjs";
    private const string GuestKey = "isGuest";
    private const string PasswordKey = "password";
    private const string GuestPrefix = "Misafir_";
    private const string FacebookPrefix = "Oyuncu_";

    /// <summary>How long a mailed password stays good, unused.</summary>
    private static readonly TimeSpan ResetPasswordLifetime = TimeSpan.FromDays(1);

    private readonly AccountStore _accounts = world.Accounts;

    private bool IsAddressBanned => _accounts.All.Any(account => account.Bans.Address?.Holds(world.Now) == true);

    /// <summary>Whether the server may one day give this screen name to a new account.</summary>
    public static bool IsReserved(string name) =>
        name.StartsWith(GuestPrefix, StringComparison.OrdinalIgnoreCase)
        || name.StartsWith(FacebookPrefix, StringComparison.OrdinalIgnoreCase);

    public bool TrySignIn(
        string name, ServerObject details, [NotNullWhen(true)] out Account? account, [NotNullWhen(false)] out ServerMessage? refusal)
    {
        account = name.Length == 0 ? null
            : details.GetBool("isFacebook") ? FacebookAccount(name)
            : IsGuestLogin(details) ? GuestAccount(name)
            : _accounts.FindByLoginName(name);

        // The request's own password field is a one-time digest, which no salted hash can check; the details carry the password.
        refusal = account switch
        {
            null when IsAddressBanned => Banned(),
            null => ServerMessage.Error(ServerAction.Login, ServerErrorCode.UnknownUser, name),
            { Kind: AccountKind.Portal } when !IsPassword(account, details.GetUtfString(PasswordKey) ?? "") =>
                ServerMessage.Error(ServerAction.Login, ServerErrorCode.WrongPassword, name),
            _ when IsBanned(account) => Banned([account.ScreenName, .. KickMinutesLeft(account)]),
            _ => null,
        };
        return account is not null && refusal is null;
    }

    /// <summary>Whether the password is the account's, or the one that a reset mailed, which then becomes the account's.</summary>
    /// <remarks>Either ends the reset: a mailed password that lay about for good would be a second key to the account.</remarks>
    private bool IsPassword(Account account, string password)
    {
        var reset = world.Now < account.ResetPasswordSentAt + ResetPasswordLifetime ? account.ResetPasswordHash : null;
        if (PasswordHasher.Verify(password, account.PasswordHash))
        {
            EndReset(account);
            return true;
        }

        if (!PasswordHasher.Verify(password, reset))
            return false;

        account.PasswordHash = reset;
        EndReset(account);
        return true;
    }

    private void EndReset(Account account)
    {
        if (account.ResetPasswordHash is null)
            return;

        account.ResetPasswordHash = null;
        _accounts.MarkChanged();
    }

    /// <summary>Whether the server was started with this account as its root.</summary>
    public bool IsNamedRoot(Account account) =>
        world.Options.RootName is { } root && (root == account.UserName || root == account.ScreenName || root == account.LoginName);

    /// <summary>A login that neither says what it is nor brings a password can only be a guest's.</summary>
    private static bool IsGuestLogin(ServerObject details) =>
        details.ContainsKey(GuestKey) ? details.GetBool(GuestKey) : !details.ContainsKey(PasswordKey);

    private static ServerMessage Banned(params string[] details) => ServerMessage.Error(ServerAction.Login, ServerErrorCode.UserBanned, details);

    /// <summary>Where a kick alone keeps the account out, the refusal says for how many more minutes, so the player is not told of a ban.</summary>
    private string[] KickMinutesLeft(Account account)
    {
        if (account.Bans.Kick is not { } kick || !kick.Holds(world.Now) || account.Bans.Account?.Holds(world.Now) == true
            || IsAddressBannedFor(account))
            return [];

        var minutes = Math.Max(1, (int)Math.Ceiling((kick.Until - world.Now).TotalMinutes));
        return [minutes.ToString(CultureInfo.InvariantCulture)];
    }

    private bool IsBanned(Account account) => !IsNamedRoot(account) && (account.Bans.ShutOut(world.Now) || IsAddressBannedFor(account));

    /// <summary>Everyone comes from the same address, so a ban of it spares the staff: someone must be able to lift it.</summary>
    private bool IsAddressBannedFor(Account account) => !account.IsStaff() && IsAddressBanned;

    private Account? Open(AccountKind kind, string prefix) => IsAddressBanned ? null : _accounts.Create(kind, prefix);

    private Account? GuestAccount(string name) => name == NewGuest
        ? Open(AccountKind.Guest, GuestPrefix)
        : _accounts.All.FirstOrDefault(account => account.Kind == AccountKind.Guest && account.ScreenName == name);

    /// <summary>There is no network to ask, so a token is the key to its own account: the same token, the same player.</summary>
    private Account? FacebookAccount(string token)
    {
        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
        var account = _accounts.All.FirstOrDefault(known => known.TokenDigest == digest) ?? Open(AccountKind.Facebook, FacebookPrefix);
        account?.TokenDigest = digest;
        return account;
    }
}
