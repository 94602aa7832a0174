namespace Vemba.Client.Platform;

/// <summary>The social network. Its promises never fail: what went wrong is in the result.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is signed in.</summary>
    string? AccessToken { get; }

    /// <summary>Resolves once the attempt is over; <see cref="IsInitialized"/> tells how it went.</summary>
    Promise Init();

    void ActivateApp();

    Promise<FacebookResult> LogInWithReadPermissions(IReadOnlyList<string> permissions);

    void LogOut();

    /// <summary>The raw JSON that a graph request answers; empty when it fails.</summary>
    Promise<string> GetGraph(string query);

    /// <summary>Opens the network's own invitation dialog. It never throws, and tells nothing of the outcome.</summary>
    /// <param name="recipients">Null lets the player choose them.</param>
    void AppRequest(string message, IReadOnlyList<string>? recipients = null);
}

/// <param name="Error">Null when nothing went wrong.</param>
public sealed record FacebookResult(string? Error = null, bool Cancelled = false);

/// <summary>The social network where there is none: it never initialises.</summary>
public sealed class UnavailableFacebook : IFacebook
{
    public bool IsInitialized => false;
    public string? AccessToken => null;

    public Promise Init() => new Promise().Resolve();

    public Promise<FacebookResult> LogInWithReadPermissions(IReadOnlyList<string> permissions) =>
        new Promise<FacebookResult>().Resolve(new("not available"));

    public Promise<string> GetGraph(string query) => new Promise<string>().Resolve("");

    public void AppRequest(string message, IReadOnlyList<string>? recipients = null)
    {
    }

    public void ActivateApp()
    {
    }

    public void LogOut()
    {
    }
}
