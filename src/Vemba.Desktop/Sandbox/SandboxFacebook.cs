/*
 * Imitates a social network with two preferences, a generated token and a sign-in mark.
 * AccessToken gives out the token only while the mark is set, and the sign-in, log-out and friend
 * list depend on that pair. Signing in and inviting go through FacebookSheet.
 */
using Vemba.Client.Frame.Localization;
using Vemba.Client.Platform;
using Vemba.Wiring.Promises;
using static Vemba.Client.Frame.Localization.Phrase;

namespace Vemba.Desktop.Sandbox;

/// <summary>A social network for the local server, which takes any token and gives each one an account of its own.</summary>
internal sealed class SandboxFacebook(IPreferenceStore preferences) : IFacebook
{
    private const string TokenKey = "sandbox_facebook_token";
    /// <summary>
    /// Only its presence counts; the 1 stored under it is not read.
    /// </summary>
    private const string SignedInKey = "sandbox_facebook_signed_in";

    private const string InvitableFriends = """
        {"data": [
            {"id": "1", "name": "Ayşe (test)", "picture": {"data": {"url": ""}}},
            {"id": "2", "name": "Kemal (test)", "picture": {"data": {"url": ""}}}
        ]}
        """;

    public static Phrase SignInNotice =>
        N_("Bu bir deneme girişidir. Facebook'a bağlanılmaz; bu bilgisayardaki sunucuda bir deneme hesabı kullanılır.");

    public bool IsInitialized => true;
    public string? AccessToken => preferences[SignedInKey] is null ? null : preferences[TokenKey] as string;

    public Promise Init() => new Promise().Resolve();

    public void ActivateApp()
    {
    }

    public Promise<FacebookResult> LogInWithReadPermissions(IReadOnlyList<string> permissions)
    {
        var result = new Promise<FacebookResult>();
        // Whoever is signed in already gets a resolved promise and sees no sheet.
        if (AccessToken is not null)
            return result.Resolve(new());

        FacebookSheet.Ask(SignInNotice, confirmed =>
        {
            // Signing in comes before resolving, so whoever waits on the promise finds AccessToken
            // set.
            if (confirmed)
                SignIn();
            result.Resolve(new(Cancelled: !confirmed));
        });
        return result;
    }

    /// <summary>The token stays, so that the next sign-in reaches the same account.</summary>
    public void LogOut() => preferences[SignedInKey] = null;

    /// <summary>
    /// The query is ignored: the signed-in player gets the same two friends, anyone else an empty
    /// string.
    /// </summary>
    public Promise<string> GetGraph(string query) => new Promise<string>().Resolve(AccessToken is null ? "" : InvitableFriends);

    /// <summary>
    /// Neither the message, the recipients nor the answer is used; the sheet is only a notice.
    /// </summary>
    public void AppRequest(string message, IReadOnlyList<string>? recipients = null) =>
        FacebookSheet.Ask(N_("Bu bir deneme davetidir. Kimseye gönderilmez."), _ => { });

    private void SignIn()
    {
        // A token is made only when none is stored, so signing in again after LogOut reuses the
        // old one.
        preferences[TokenKey] ??= $"sandbox-{Guid.NewGuid():N}";
        preferences[SignedInKey] = 1;
        // Saved at once, because a kill before the next save would lose the token and with it the
        // way back to its account.
        preferences.Save();
    }
}
