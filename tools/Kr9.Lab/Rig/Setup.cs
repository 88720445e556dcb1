using System.Text.Json;
using Kr9.Services.Preferences;
using Kr9.Services.RemoteConfig;
using static Kr9.Game.Data.SaveData;

namespace Kr9.Lab;

/// <summary>The machine, the edition and the player that a <see cref="Rig"/> starts with.</summary>
public sealed record Setup
{
    public const string kDefaultEdition = "desktop";
    public const GAME_MODE kAllModes = GAME_MODE.ARCADE | GAME_MODE.CLASSIC | GAME_MODE.TURBO | GAME_MODE.BONUS;

    /// <summary>The visual modes that can be played.</summary>
    public static IReadOnlyList<VISUAL_MODE> Skins { get; } = [.. Enum.GetValues<VISUAL_MODE>().Where(GameGraphicsData.HasSet)];

    public static VISUAL_MODE AllSkins => Skins.Aggregate((all, skin) => all | skin);

    /// <summary>The languages that the game speaks.</summary>
    public static IReadOnlyList<SystemLanguage> Languages { get; } =
    [
        SystemLanguage.English, SystemLanguage.French, SystemLanguage.German, SystemLanguage.Italian, SystemLanguage.Spanish,
        SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.ChineseSimplified,
    ];

    public int Seed { get; init; } = 1;

    /// <summary>The name of a file in <c>content/editions</c>.</summary>
    public string Edition { get; init; } = kDefaultEdition;

    /// <summary>Changes the edition once it has been read.</summary>
    public Func<Edition, Edition>? Tweak { get; init; }

    public Loader.GameScene FirstScene { get; init; } = Loader.GameScene.BOOT;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public Vector2 WindowSize { get; init; } = new(1280, 720);

    public DateTime Date { get; init; } = new(2031, 3, 14, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The keyboard counts as a controller, and the first controller of a run takes over the control mode.</summary>
    public IReadOnlyList<string> Controllers { get; init; } = ["Keyboard"];

    public int Coins { get; init; }

    /// <summary>Where the game's sound goes besides the rig's own record of it, to be heard.</summary>
    public IAudioOutput? Mixer { get; init; }

    /// <summary>The chosen visual mode, which is unlocked too.</summary>
    public VISUAL_MODE Skin { get; init; } = VISUAL_MODE.RETRO;

    public VISUAL_MODE UnlockedSkins { get; init; }

    public GAME_MODE UnlockedModes { get; init; }

    /// <summary>Any further keys of the preference store. With none of these and no profile above, the player is new.</summary>
    public Dictionary<string, object> Preferences { get; init; } = [];

    /// <summary>What the remote settings answer, by key.</summary>
    public Dictionary<string, object> Remote { get; init; } = [];

    internal void Furnish(string aDataFolder)
    {
        var preferences = Profile();
        if (preferences.Count > 0)
        {
            preferences.TryAdd("mySaveVersion", GameSaveGameVersion);
            Write(FilePreferences.kFileName, preferences);
        }

        if (Remote.Count > 0)
        {
            Write(FileRemoteConfig.kFileName, Remote);
        }

        void Write(string aName, Dictionary<string, object> aValues) =>
            File.WriteAllText(Path.Combine(aDataFolder, aName), JsonSerializer.Serialize(aValues));
    }

    private Dictionary<string, object> Profile()
    {
        var profile = new Dictionary<string, object>(Preferences);
        if (Coins > 0 || Skin != VISUAL_MODE.RETRO || UnlockedSkins != 0 || UnlockedModes != 0)
        {
            profile.TryAdd(nameof(LoadSaveData.myNumberOfCoins), Coins);
            profile.TryAdd(nameof(LoadSaveData.myVisualMode), Skin);
            profile.TryAdd(nameof(LoadSaveData.myVisualModeUnlockFlags), UnlockedSkins | Skin);
            profile.TryAdd(nameof(LoadSaveData.myGameModeUnlockFlags), UnlockedModes);
        }

        return profile;
    }
}
