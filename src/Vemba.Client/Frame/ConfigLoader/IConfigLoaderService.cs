namespace Vemba.Client.Frame.ConfigLoader;

/// <summary>Fetches the configuration document, and keeps the configuration that the client runs with.</summary>
public interface IConfigLoaderService
{
    /// <summary>The custom, loaded or fall-back record; null before the first load.</summary>
    ConfigVO? Config { get; }

    string GetURL();

    /// <param name="force">Downloads the document even when a configuration is there.</param>
    Promise<ConfigVO> Load(bool force = false);

    /// <summary>A record from another address than <see cref="GetURL"/> never becomes <see cref="Config"/>.</summary>
    Promise<ConfigVO> Load(string? url, bool force);

    bool IsCustomConfigEnabled();

    ConfigVO GetCustomConfig();
}
