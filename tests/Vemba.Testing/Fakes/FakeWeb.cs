using System.Diagnostics;
using System.Net;
using Vemba.Client.Platform;
using Vemba.LocalServer.Web;
using WebRequest = Vemba.Client.Platform.WebRequest;
using WebResponse = Vemba.Client.Platform.WebResponse;

namespace Vemba.Testing.Fakes;

/// <summary>Takes the client's HTTP to the local server's web site, without a socket.</summary>
public sealed class FakeWeb(Func<WebSite> site) : IWeb
{
    public const string ConfigUrl = "http://localhost/" + WebSite.ConfigFile;

    public List<WebRequest> Requests { get; } = [];

    /// <summary>Answers in the site's place whenever it returns a response.</summary>
    public Func<WebRequest, WebResponse?>? Intercept { get; set; }

    /// <summary>Changes a response on its way.</summary>
    public Func<WebResponse, WebResponse>? AlterResponses { get; set; }

    /// <summary>How long the site has taken to answer, all told: in the game that is the time of the server's thread.</summary>
    public TimeSpan AnsweringTime { get; private set; }

    public Task<WebResponse> SendAsync(WebRequest request)
    {
        Requests.Add(request);
        var response = Intercept?.Invoke(request) ?? AskSite(request);
        return Task.FromResult(AlterResponses?.Invoke(response) ?? response);
    }

    private WebResponse AskSite(WebRequest request)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            return Answer(request);
        }
        finally
        {
            AnsweringTime += Stopwatch.GetElapsedTime(start);
        }
    }

    private WebResponse Answer(WebRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            return new([], "Not a web address");

        var answer = site().Answer(new(request.Body is null ? HttpMethod.Get : HttpMethod.Post, url)
        {
            Body = request.Body ?? [],
            ContentType = request.Headers.GetValueOrDefault("Content-Type"),
            Cookie = request.Headers.GetValueOrDefault("Cookie"),
        });
        return new(answer.Body, answer.Status == HttpStatusCode.OK ? null : answer.Status.ToString())
        {
            Headers = answer.SetCookie is { } cookie ? new Dictionary<string, string> { ["Set-Cookie"] = cookie } : [],
        };
    }
}
