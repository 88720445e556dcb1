namespace Kr9.Services.Preferences;

/// <summary>The player's key-value store. A missing key, or a value of another type, reads as the default.</summary>
public interface IPreferences
{
    bool HasKey(string aKey);

    int GetInt(string aKey, int aDefault = 0);

    float GetFloat(string aKey, float aDefault = 0);

    string GetString(string aKey, string aDefault = "");

    void SetInt(string aKey, int aValue);

    void SetFloat(string aKey, float aValue);

    void SetString(string aKey, string aValue);

    /// <summary>
    /// Puts every change on the disk without waiting for it. The answer comes when the write is done: false, after an
    /// error line, when the disk refused.
    /// </summary>
    Task<bool> Save();
}
