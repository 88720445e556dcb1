namespace Kr9.Game.Ui;

/// <summary>Gives the text of a key in the current language, which starts as the system's on every launch.</summary>
public sealed class LocalizedTextManager(string aTablePath) : Component
{
    /// <summary>The table's column of each <see cref="Language"/>.</summary>
    public static readonly string[] s_values = ["English", "French", "German", "Korean", "Japanese", "Chinese", "Italian", "Spanish"];

    public static LocalizedTextManager s_instance = null!;
    public static LocalizedTextDatabase data = null!;

    public Language myLanguageIndex;

    private readonly string myTablePath = aTablePath;
    private readonly string _localisedTextAsset = Assets.Text(aTablePath);

    public enum Language
    {
        ENGLISH,
        FRENCH,
        GERMAN,
        KOREAN,
        JAPANESE,
        CHINESE,
        ITALIAN,
        SPANISH,

        /// <summary>Of a text that shows no language yet; never the current one.</summary>
        UNKNOWN,
    }

    /// <summary>The current language; unknown on the loading screen's first frames, before the services exist.</summary>
    internal static Language Current => s_instance?.myLanguageIndex ?? Language.UNKNOWN;

    public static LocalizedTextManager Instance() => s_instance;

    /// <summary>
    /// Refuses a table that lacks the key column or a language's column, as any damaged content file is refused: it would
    /// show "UNKNOWN" for every text, and nothing would say why. A single missing cell reads "UNKNOWN" on its own.
    /// </summary>
    /// <exception cref="ContentException">The table lacks one of its columns.</exception>
    public static void LoadSerializedDatabase()
    {
        var columns = CSVReader.Header(s_instance._localisedTextAsset);
        if (!s_values.Prepend(LocalizedTextDatabase.kKeyColumn).All(columns.Contains))
        {
            throw new ContentException($"The content file {s_instance.myTablePath} is damaged.");
        }

        data.ParseCsv(s_instance._localisedTextAsset);
    }

    /// <summary>It searches the table: keep the answer, do not ask every frame.</summary>
    public static string GetString(string aKey) => GetString(aKey, s_instance.myLanguageIndex);

    public static string GetString(string aKey, Language aLanguage) => data.GetColumn(aKey, s_values[(int)aLanguage]);

    public void setLanguage(Language aLanguage) => myLanguageIndex = aLanguage;

    public Language getLanguage() => myLanguageIndex;

    protected override void OnCreated()
    {
        myLanguageIndex = Device.Language switch
        {
            SystemLanguage.French => Language.FRENCH,
            SystemLanguage.German => Language.GERMAN,
            SystemLanguage.Italian => Language.ITALIAN,
            SystemLanguage.Japanese => Language.JAPANESE,
            SystemLanguage.Korean => Language.KOREAN,
            SystemLanguage.Spanish => Language.SPANISH,
            SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => Language.CHINESE,
            _ => Language.ENGLISH,
        };
        s_instance = this;
        data = new LocalizedTextDatabase();
        LoadSerializedDatabase();
    }
}
