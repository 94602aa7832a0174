/*
 * Answers each picture request with a promise, from memory if the address is already cached and
 * otherwise through a queue. A single routine, RunQueue, empties that queue one download at a
 * time, caches what could be decoded and settles the promise of each entry. The overloads that
 * take a user or a name only build the address and pass it on. The cache and the queue are touched
 * by Load and the routine, not by the download task.
 */
using Vemba.Client.Frame.ConfigLoader;
using Vemba.Client.Frame.Routines;
using Vemba.Client.Platform;
using Vemba.Engine;

namespace Vemba.Client.Control.Pictures;

/// <inheritdoc/>
public sealed class ProfilePictureService : IProfilePictureService
{
    private const int MostPictures = 300;
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes, or 2 MiB, for one response.
    /// </summary>
    private const int MostBytes = 2 << 20;

    private readonly Dictionary<string, Texture> _images = [];
    private readonly Queue<QueueVO> _queue = [];
    private bool _queueRunning;

    public required IConfigLoaderService ConfigLoaderService { get; init; }
    public required IRoutineRunnerService RoutineRunnerService { get; init; }
    public required IWeb Web { get; init; }
    public required Faults Faults { get; init; }

    public Promise<Texture> Load(ServerUser? user, bool thumb) => Load(user?.Name, UserHelper.Photo(user), thumb);

    public Promise<Texture> Load(string? id, string? fileName, bool thumb) =>
        ToSegment(id) is { } user && ToSegment(fileName) is { } picture
            ? Load($"{ConfigLoaderService.Config?.root_path}users/{user}/images/avatar/{picture}{(thumb ? "_thumb" : "")}.jpg")
            : new Promise<Texture>().Fail(new IOException("User photo not found."));

    public Promise<Texture> Load(string url)
    {
        var promise = new Promise<Texture>();
        if (WebAddress.Parse(url) is null)
            return promise.Fail(new IOException($"Not a web address: {url}"));
        // A cached picture resolves the promise before it is returned, so the caller need not wait
        // for the queue.
        if (_images.TryGetValue(url, out var texture))
            return promise.Resolve(texture);

        _queue.Enqueue(new(promise, url));
        // A running routine needs no second start: it dequeues until nothing is left, and so
        // reaches the new entry too.
        if (!_queueRunning)
            RoutineRunnerService.StartRoutine(RunQueue());
        return promise;
    }

    /// <summary>Other players choose these names, so none may lead out of its place in the address.</summary>
    private static string? ToSegment(string? name) => name is null or "" or "." or ".." ? null : Uri.EscapeDataString(name);

    private IEnumerable<Wait> RunQueue()
    {
        _queueRunning = true;
        while (_queue.TryDequeue(out var entry))
        {
            string? error = null;
            // Looked up again because the same address may have been queued twice before its first
            // download ended; the second entry then takes the cached picture.
            if (!_images.TryGetValue(entry.URL, out var texture))
            {
                var download = Download(entry.URL);
                yield return Wait.For(download);
                (texture, error) = download.IsCompletedSuccessfully ? download.Result : (null, download.Exception?.Message);
                // Failures are not cached, so a later request for the address downloads it again.
                if (texture is not null)
                    Keep(entry.URL, texture);
            }

            // A screen that trips over its answer must not stall everyone else's pictures.
            Faults.Guard(() => entry.Settle(texture, error));
        }

        _queueRunning = false;
    }

    /// <summary>The picture is decoded on the thread that ends the download, which keeps that work out of the frame.</summary>
    private async Task<(Texture? Texture, string? Error)> Download(string url)
    {
        // What follows the await may run on another thread, so this method only returns its result
        // and leaves the cache to RunQueue.
        var response = await Web.SendAsync(new(url) { MaxResponseBytes = MostBytes }).ConfigureAwait(false);
        return response.Error is null ? (Texture.Decode(response.Body), null) : (null, response.Error);
    }

    /// <summary>
    /// The cache is emptied whole, not by age: with 300 pictures held, the next one clears them and
    /// is then the only one.
    /// </summary>
    private void Keep(string url, Texture texture)
    {
        // Only the references go: a picture that is on screen lives on.
        if (_images.Count >= MostPictures)
            _images.Clear();
        _images[url] = texture;
    }

    private sealed record QueueVO(Promise<Texture> Promise, string URL)
    {
        public void Settle(Texture? texture, string? error)
        {
            // Without a texture the error can still be null, as when the body arrived but could
            // not be decoded; the fallback text covers that.
            if (texture is null)
                Promise.Fail(new IOException($"{error ?? "Not a usable picture"}: {URL}"));
            else
                Promise.Resolve(texture);
        }
    }
}
