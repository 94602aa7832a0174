/*
 * Holds the preferences in a dictionary that the constructor loads once and Save writes back
 * whole. The indexer and Clear change only memory and mark it as changed, so nothing reaches the
 * disk before Save or Dispose. PreferenceFormat converts to and from JSON; when it rejects the
 * file, Load moves that file aside and starts empty.
 */
using System.Globalization;
using System.Text.Json;
using Vemba.Client.Platform;
using Vemba.Desktop.Startup;

namespace Vemba.Desktop.Platform;

/// <summary>The preferences in a file. A kill at any moment leaves either the old file or the new one; disposing saves.</summary>
internal sealed class PreferenceFile : IPreferenceStore, IDisposable
{
    private readonly string _path;
    private readonly ILogger _log;
    private readonly Dictionary<string, object> _values;
    /// <summary>
    /// Cleared only once the new file is in place, so a failed save stays pending.
    /// </summary>
    private bool _hasChanged;

    /// <exception cref="StartupException">The file is there and cannot be opened; starting afresh would overwrite it.</exception>
    public PreferenceFile(string path, TimeProvider time, ILogger log)
    {
        _path = path;
        _log = log;
        try
        {
            // The catch below also covers Load's move: a damaged file that cannot be set aside
            // stops the start too.
            _values = File.Exists(path) ? Load(time) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The preferences cannot be read: {error.Message}", error);
        }
    }

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            // PreferenceFormat can write only these types, so others are refused here rather than
            // during a save.
            if (value is not (null or int or float or string))
                throw new ArgumentException("A preference is an int, a float or a string.", nameof(value));

            // Boxed values are equal only if their types match: 1 over 1 changes nothing, 1f over
            // 1 does. Null for a missing key changes nothing either.
            _hasChanged |= !Equals(value, this[key]);
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public void Clear()
    {
        _hasChanged |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>A failure is logged, and the next save tries again.</summary>
    public void Save()
    {
        if (!_hasChanged)
            return;

        try
        {
            var draft = _path + ".new";
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            // Setting this mode on Windows throws. Elsewhere it lets only the owner read and write
            // a newly created draft.
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var file = new FileStream(draft, options))
            {
                PreferenceFormat.Write(file, _values);
                // The contents must be on the disk before the move, or a power cut could leave the
                // final name on an incomplete file. The block also closes the draft, which Windows
                // needs before it can be moved.
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, _path, overwrite: true);
            _hasChanged = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.LogError("The preferences could not be saved: {Reason}", error.Message);
        }
    }

    public void Dispose() => Save();

    private Dictionary<string, object> Load(TimeProvider time)
    {
        try
        {
            return PreferenceFormat.Read(File.ReadAllBytes(_path));
        }
        catch (JsonException error)
        {
            var aside = string.Create(CultureInfo.InvariantCulture, $"{_path}.damaged-{time.GetUtcNow():yyyyMMdd-HHmmss-fff}");
            // Without overwrite, a copy set aside earlier is not replaced; the milliseconds in the
            // name make a clash unlikely.
            File.Move(_path, aside);
            _log.LogWarning("The preferences are damaged ({Reason}) and were set aside as {Path}", error.Message, aside);
            return [];
        }
    }
}
