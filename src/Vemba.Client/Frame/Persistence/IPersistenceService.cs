namespace Vemba.Client.Frame.Persistence;

/// <summary>The device's typed preferences. A missing key, or one of another type, reads as the default.</summary>
public interface IPersistenceService
{
    float GetFloat(string key, float defaultValue = 0);

    void SetFloat(string key, float value);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    string? GetString(string key, string? defaultValue = null);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteAll();

    void DeleteKey(string key);

    /// <summary>Writes the store to the device now.</summary>
    void Save();
}
