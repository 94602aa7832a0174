using System.Net;
using System.Net.Mime;
using System.Text;
using System.Text.Json.Nodes;
using Vemba.LocalServer.Avatars;

namespace Vemba.LocalServer.Web;

/// <summary>The web host's answers: the configuration document, avatars and support reports. Needs no socket; safe on any thread.</summary>
/// <param name="gamePort">The game server's port, which the configuration document hands to clients.</param>
public sealed class WebSite(string dataDirectory, int gamePort, TimeProvider clock)
{
    public const string ConfigFile = "config.json";

    private const string PictureSuffix = ".jpg";
    private const string ThumbnailSuffix = "_thumb";

    private readonly AvatarGallery _avatars = new();
    private readonly SupportDesk _support = new(Path.Combine(dataDirectory, "reports"), clock);

    public SiteResponse Answer(SiteRequest request) => (request.Method.Method, request.Url.AbsolutePath.Split('/')[1..]) switch
    {
        ("GET", [ConfigFile]) => Config(request.Url),
        ("GET", ["users", _, "images", "avatar", var file]) => Avatar(file),
        ("POST", ["php", "support.php"]) => _support.Receive(request),
        _ => new SiteResponse(HttpStatusCode.NotFound),
    };

    private SiteResponse Config(Uri url)
    {
        var config = new JsonObject
        {
            ["host"] = IPAddress.Loopback.ToString(),
            ["port"] = gamePort,
            ["zone"] = ServerOptions.Zone,
            ["root_path"] = new Uri(url, "/").AbsoluteUri,
        };
        var body = Encoding.UTF8.GetBytes(config.ToJsonString());
        return new(HttpStatusCode.OK) { ContentType = MediaTypeNames.Application.Json, Body = body };
    }

    /// <summary>Pictures are painted, never read from disk, so no address can reach a file.</summary>
    private SiteResponse Avatar(string file)
    {
        var thumbnail = file.EndsWith(ThumbnailSuffix + PictureSuffix, StringComparison.Ordinal);
        var suffix = thumbnail ? ThumbnailSuffix + PictureSuffix : PictureSuffix;
        return file.EndsWith(suffix, StringComparison.Ordinal) && _avatars.Find(file[..^suffix.Length], thumbnail) is { } picture
            ? new(HttpStatusCode.OK) { ContentType = MediaTypeNames.Image.Png, Body = picture }
            : new(HttpStatusCode.NotFound);
    }
}
