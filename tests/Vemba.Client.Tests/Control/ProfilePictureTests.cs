/*
 * Tests how profile pictures are requested, cached and shown. The fake web answers by file name,
 * with a square as wide as the name is long, so a width in pixels tells which picture arrived.
 * Load returns a promise that Outcome reads without waiting, and Show puts a picture on an avatar.
 * Time moves only through Advance, which lets the tests look at the queue before a reply has come
 * in.
 */
using SkiaSharp;
using Vemba.Client.Control.Pictures;
using Vemba.Client.Look;
using Vemba.Client.Platform;
using Vemba.Engine.Graphics;
using Vemba.Testing.Flows;
using Vemba.Wiring.Promises;

namespace Vemba.Client.Tests.Control;

public sealed class ProfilePictureTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().LogIn();
    private readonly IProfilePictureService _pictures;

    public ProfilePictureTests()
    {
        _pictures = _game.Get<IProfilePictureService>();
        // Lets the requests of the login itself finish, so that clearing the list leaves only
        // those the test causes.
        _game.Advance(1);
        _game.World.Web.Requests.Clear();
        // For example "abc" yields 3 pixels and "a_thumb" 7. The three special names stand for a
        // missing file, bytes that are no picture, and a valid picture of excessive size.
        _game.World.Web.Intercept = request => Path.GetFileNameWithoutExtension(request.Url) switch
        {
            "missing" => new([], "NotFound"),
            "junk" => new([1, 2, 3]),
            "huge" => Picture(3000),
            var name => Picture(name.Length),
        };
    }

    private IEnumerable<string> Fetched => _game.World.Web.Requests.Select(request => request.Url);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Pictures_are_fetched_one_at_a_time_and_only_once()
    {
        Promise<Texture>[] asked = [_pictures.Load("7", "a", true), _pictures.Load("7", "a", false), _pictures.Load("7", "a", true)];
        // Three pictures were asked for, but only one request may be under way at a time.
        Assert.Single(Fetched);
        _game.Advance(0.1f);

        Assert.Equal(["http://localhost/users/7/images/avatar/a_thumb.jpg", "http://localhost/users/7/images/avatar/a.jpg"], Fetched);
        // The third promise is fulfilled although its thumbnail was requested only once.
        Assert.Equal(["7 px", "1 px", "7 px"], asked.Select(Outcome));
        // Read without advancing time, so this answer can come only from the cache.
        Assert.Equal("1 px", Outcome(_pictures.Load("7", "a", false)));
    }

    [Fact]
    public void Names_cannot_lead_out_of_their_place_in_the_address()
    {
        // A lone ".." or "." would be resolved as a path step even after escaping, so it is
        // refused before any request is made.
        Assert.Equal("User photo not found.", Outcome(_pictures.Load("..", "a", false)));
        Assert.Equal("User photo not found.", Outcome(_pictures.Load("7", ".", false)));
        Assert.Equal("User photo not found.", Outcome(_pictures.Load(new ServerUser(1, "7"), false)));
        Assert.StartsWith("Not a web address", Outcome(_pictures.Load("file:///etc/passwd")));
        // Here the slash, question mark and hash are escaped, which keeps "..%2Fphp" a single
        // segment and "x%3Fy%23" a file name.
        _pictures.Load("../php", "x?y#", false);

        Assert.Equal(["http://localhost/users/..%2Fphp/images/avatar/x%3Fy%23.jpg"], Fetched);
    }

    [Fact]
    public void A_bad_picture_fails_and_the_queue_goes_on()
    {
        // The good picture comes last, so it arrives only if the three failures before it let the
        // queue go on.
        var asked = Array.ConvertAll(["missing", "junk", "huge", "ok"], name => _pictures.Load("http://host/" + name));
        _game.Advance(0.1f);

        Assert.Equal(
            ["NotFound: http://host/missing", "Not a usable picture: http://host/junk", "Not a usable picture: http://host/huge", "2 px"],
            asked.Select(Outcome));
    }

    [Fact]
    public void An_avatar_shows_only_its_latest_occupant_and_keeps_it_when_the_cache_is_emptied()
    {
        Avatar seat = new(64), vacated = new(64), closed = new(64);
        _pictures.Show(seat, "1", "abc", thumb: false);
        _game.Advance(0.1f);

        // "late" is requested and the seat then returns to "abc" before it arrives. The old
        // picture must go at once, and "late" must not replace "abc" afterwards.
        _pictures.Show(seat, "2", "late", thumb: false);
        Assert.Null(seat.Texture);
        _pictures.Show(seat, "1", "abc", thumb: false);
        _pictures.Show(vacated, "2", "late");
        // Showing no user withdraws the pending picture; below, a destroyed avatar must likewise
        // stay without one.
        _pictures.Show(vacated, null);
        _pictures.Show(closed, "2", "late");
        closed.Destroy();
        // Enough other pictures to push "abc" out of the cache.
        for (var i = 0; i < 300; i++)
            _pictures.Load($"http://host/{i}");
        _game.Advance(6);

        Assert.Equal((3, null, null), (seat.Texture?.Width, vacated.Texture, closed.Texture));
        // A pending promise proves that "abc" had left the cache, while the seat still shows its 3
        // pixels.
        Assert.True(_pictures.Load("1", "abc", false).IsPending);
    }

    private static WebResponse Picture(int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Gray8, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.White);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new(png.ToArray());
    }

    private static string Outcome(Promise<Texture> promise)
    {
        // Keeps "pending" unless the promise is already settled, in which case its callback runs
        // before the return.
        var outcome = "pending";
        promise.Then(texture => outcome = $"{texture.Width} px").Catch(error => outcome = error.Message);
        return outcome;
    }
}
