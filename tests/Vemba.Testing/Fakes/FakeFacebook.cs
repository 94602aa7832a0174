using Vemba.Client.Platform;
using Vemba.Wiring.Promises;

namespace Vemba.Testing.Fakes;

/// <summary>A social network that answers at once, as the test has arranged.</summary>
public sealed class FakeFacebook : IFacebook
{
    public const string Token = "facebook-access-token";

    public bool CanInitialize { get; set; } = true;
    public bool IsInitialized { get; private set; }
    public string? AccessToken { get; private set; }

    /// <summary>How the next sign-in ends; it succeeds unless this is changed.</summary>
    public FacebookResult LoginResult { get; set; } = new();

    /// <summary>The raw answer to every graph request.</summary>
    public string GraphAnswer { get; set; } = "";

    /// <summary>When false, graph requests wait in <see cref="PendingGraph"/> for the test to answer them.</summary>
    public bool AnswersGraphAtOnce { get; set; } = true;

    public List<Promise<string>> PendingGraph { get; } = [];
    public List<string> GraphRequests { get; } = [];
    public List<(string Message, IReadOnlyList<string>? Recipients)> AppRequests { get; } = [];

    public Promise Init()
    {
        IsInitialized = CanInitialize;
        return new Promise().Resolve();
    }

    public void ActivateApp()
    {
    }

    public Promise<FacebookResult> LogInWithReadPermissions(IReadOnlyList<string> permissions)
    {
        if (LoginResult is { Error: null, Cancelled: false })
            AccessToken = Token;
        return new Promise<FacebookResult>().Resolve(LoginResult);
    }

    public void LogOut() => AccessToken = null;

    public Promise<string> GetGraph(string query)
    {
        GraphRequests.Add(query);
        if (AnswersGraphAtOnce)
            return new Promise<string>().Resolve(GraphAnswer);
        PendingGraph.Add(new());
        return PendingGraph[^1];
    }

    public void AppRequest(string message, IReadOnlyList<string>? recipients = null) => AppRequests.Add((message, recipients));
}
