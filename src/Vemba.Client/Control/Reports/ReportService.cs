/*
 * Sends a support report as two POSTs to the same address, the JPEG screenshot first and the
 * URL-encoded form second. Report builds both bodies up front, starts Send as a routine and
 * returns its promise at once. Send waits for each answer in turn and settles that promise from
 * the last one.
 */
using System.Net.Mime;
using System.Text;
using Vemba.Client.Frame.ConfigLoader;
using Vemba.Client.Frame.Routines;
using Vemba.Client.Platform;

namespace Vemba.Client.Control.Reports;

/// <summary>Posts the screenshot and then the form. The cookie of the first answer tells the web host that they belong together.</summary>
public sealed class ReportService : IReportService
{
    private const int PostSeconds = 30;

    public required IConfigLoaderService ConfigLoaderService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoutineRunnerService RoutineRunnerService { get; init; }
    public required IWeb Web { get; init; }

    public Promise Report(Texture texture, string mail, string type, string message)
    {
        // Uri.EscapeDataString throws on null, so a missing name is sent as an empty field.
        var name = UserHelper.ScreenName(SmartFoxService.Me) ?? "";
        var form = Encode(("email", mail), ("topic", type), ("name", name), ("message", message), ("log", ""));
        var promise = new Promise();
        RoutineRunnerService.StartRoutine(Send(texture.EncodeJpeg(), form, promise));
        return promise;
    }

    /// <summary>
    /// Escaping turns reserved and non-ASCII characters into the percent codes of their UTF-8
    /// bytes, so the ASCII step loses nothing: "a&amp;ş" becomes "a%26%C5%9F".
    /// </summary>
    private static byte[] Encode(params (string Name, string Value)[] fields) =>
        Encoding.ASCII.GetBytes(string.Join('&', fields.Select(field => $"{field.Name}={Uri.EscapeDataString(field.Value)}")));

    private IEnumerable<Wait> Send(byte[] screenshot, byte[] form, Promise promise)
    {
        var post = Post(screenshot, new() { ["Content-Type"] = MediaTypeNames.Image.Jpeg });
        yield return Wait.For(post);

        if (post.Result.Error is null)
        {
            // Two spellings of the header are tried. With neither present, the form still goes
            // out, with an empty cookie.
            var cookie = post.Result.Header("SetCookie") ?? post.Result.Header("Set-Cookie") ?? "";
            post = Post(form, new() { ["Content-Type"] = MediaTypeNames.Application.FormUrlEncoded, ["Cookie"] = cookie });
            yield return Wait.For(post);
        }

        // Here post is the form's answer if the screenshot was accepted, and otherwise the
        // screenshot's own failure, so one check covers both requests.
        if (post.Result.Error is { } error)
            promise.Fail(new IOException(error));
        else
            promise.Resolve();
    }

    private Task<WebResponse> Post(byte[] body, Dictionary<string, string> headers) =>
        Web.SendAsync(new(ConfigLoaderService.Config?.root_path + "php/support.php")
        {
            Body = body,
            Headers = headers,
            Timeout = TimeSpan.FromSeconds(PostSeconds),
        });
}
