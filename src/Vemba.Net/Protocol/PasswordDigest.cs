using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Vemba.Net.Protocol;

/// <summary>The form in which a login request carries its password: bound to the session, so it cannot be replayed.</summary>
public static class PasswordDigest
{
    [SuppressMessage("Security", "CA5351", Justification = "The wire protocol fixes the algorithm; nothing is stored this way.")]
    public static string Compute(string sessionToken, string? password) =>
        string.IsNullOrEmpty(password) ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(sessionToken + password)));
}
