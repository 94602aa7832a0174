/*
 * Turns a password into one text of cost, salt and key, in that order, and checks a password by
 * deriving the key again from the cost and salt read back out of that text.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Vemba.LocalServer.Accounts;

/// <summary>Salted, slow password hashes (PBKDF2-SHA256). A hash carries its own cost, so the cost can change later.</summary>
public sealed class PasswordHasher(int iterations)
{
    private const int SaltBytes = 16;
    private const char Separator = ':';

    /// <summary>
    /// A null hash, or one that does not split into exactly three parts, gives false before any key
    /// is derived. The instance's iteration count plays no part here, so changing it leaves older
    /// hashes verifiable.
    /// </summary>
    public static bool Verify(string password, string? hash) =>
        hash?.Split(Separator) is [var cost, var salt, var key]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(cost, CultureInfo.InvariantCulture)),
            Convert.FromHexString(key));

    public string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var key = Derive(password, salt, iterations);
        var cost = iterations.ToString(CultureInfo.InvariantCulture);
        return string.Join(Separator, cost, Convert.ToHexString(salt), Convert.ToHexString(key));
    }

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}
