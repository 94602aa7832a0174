/*
 * Writes, reads and deletes one secret, and checks that no file in the store's folder holds it as
 * plain text.
 */
using Vemba.Desktop.Platform;

namespace Vemba.Desktop.Tests;

public sealed class KeyringSecretsTests
{
    [Fact]
    public void A_secret_lasts_for_the_run_and_reaches_no_file_in_the_clear_whether_or_not_there_is_a_keyring()
    {
        const string Secret = "Demli-cay-1923";
        using var folder = new TempFolder();
        var secrets = new KeyringSecrets(folder.Path, NullLogger.Instance);

        secrets.Write("login", Secret);
        var read = secrets.Read("login");
        // Collected before the deletion, while the secret is still stored; afterwards the search
        // would prove nothing.
        var files = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).Select(File.ReadAllText).ToList();
        secrets.Delete("login");

        Assert.Equal(Secret, read);
        Assert.DoesNotContain(files, text => text.Contains(Secret, StringComparison.Ordinal));
        Assert.Null(secrets.Read("login"));
    }
}
