namespace Kr9.Services.Preferences;

/// <summary>Reads the player's key-value store. A missing key, or a value of another type, reads as the default.</summary>
public interface IReadOnlyPreferences
{
    bool HasKey(string aKey);

    int GetInt(string aKey, int aDefault = 0);

    float GetFloat(string aKey, float aDefault = 0);

    string GetString(string aKey, string aDefault = "");
}

/// <summary>The player's key-value store.</summary>
public interface IPreferences : IReadOnlyPreferences
{
    void SetInt(string aKey, int aValue);

    void SetFloat(string aKey, float aValue);

    void SetString(string aKey, string aValue);

    /// <summary>
    /// Holds what was loaded to the caller's rules, before anything is changed. Stored values that break them are set aside
    /// as damaged, as a file that does not parse is, and the last good copy is tried; with none, the store starts empty.
    /// </summary>
    /// <param name="aFindFault">Names the key whose value breaks the rules, or is null for values that keep them.</param>
    void Vet(Func<IReadOnlyPreferences, string?> aFindFault);

    /// <summary>
    /// Puts every change on the disk without waiting for it. The answer comes when the write is done: false, after an
    /// error line, when the disk refused.
    /// </summary>
    Task<bool> Save();
}
