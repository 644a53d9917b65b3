namespace Soulfield.Engine.Services;

/// <summary>
/// Persistent key-value store of integers and texts. Each key holds one type; reading a key
/// with the other type, or a missing key, gives the default.
/// </summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>
    /// True when the store's file was missing or could not be read when the store opened, so
    /// values written by earlier runs may be gone: the game then asks its save files instead.
    /// </summary>
    bool StoredValuesLost { get; }

    /// <summary>Stores changes held back since the last flush; the host calls it at the end of every frame.</summary>
    void Flush() { }
}
