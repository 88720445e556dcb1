/*
 * Turns the edition and the platform's services into a list of recipes for the game's managers.
 * InOrder creates none of them: each entry holds a delegate, and Audio, Transitions and Tables are
 * passed by name as the delegates of the three services that need content. The When conditions are
 * delegates too, and ask ConfigManager, which stands earlier in the list than the entries that
 * have one.
 */
using static Kr9.Game.Ui.LocalizedTextManager;

namespace Kr9.Game.Scenes;

/// <summary>The services that last for the whole run, with the content they are given.</summary>
internal static class ServiceTemplates
{
    /// <summary>A service may rely on those before it while it is created, and on all of them from its first frame.</summary>
    public static ServiceTemplate[] InOrder(Edition aEdition, GameServices aServices) =>
    [
        new(() => new RemoteConfigManager(aServices.RemoteConfig)),
        new(() => new ConfigManager(aEdition)),
        new(() => new GooglePlayServicesManager(aServices.Games), When: ConfigManager.isGooglePlay),
        new(() => new SupabaseManager(aServices)),
        new(() => new CoinManager()),
        new(() => new SaveData(aServices.Preferences)),
        new(() => new Globals()),
        new(() => new Maths()),
        new(Audio),
        new(() => new LocalizedTextManager("text/strings.tsv")),
        new(Transitions),
        new(Tables),
        new(() => new SocialManager()),
        new(() => new LocalNotifications(aServices.Notifications)),
        new(() => new AppManager(aServices.Preferences)),
        new(() => new AdManager(aServices.Ads, aServices.Settings.Ads), When: ConfigManager.usesAds),
        new(() => new IAPManager(aServices.Store), When: () => !ConfigManager.hasNoStore()),
    ];

    /// <summary>
    /// Clips come in the order of Enum.GetNames, which sorts by value, so with values that count up
    /// from zero a clip's index is its enumeration value. Each name but the last needs an
    /// underscore, since the part after the first one becomes the file's name.
    /// </summary>
    private static AudioManager Audio() => new()
    {
        mySourceTemplate = new(parent => new SceneObject("AudioSource", parent).Add(new AudioSource())),
        mySfxClips = Clips<AudioManager.AudioSfxClips>("sounds", "wav"),
        myMusicClips = Clips<AudioManager.AudioMusicClips>("music", "ogg"),
    };

    /// <summary>A clip's file has its name without the prefix. The last name of an enumeration is the count.</summary>
    private static SoundClip[] Clips<T>(string aFolder, string aExtension)
        where T : struct, Enum =>
        [.. Enum.GetNames<T>()[..^1].Select(name => Assets.Sound($"{aFolder}/{name.Split('_', 2)[1].ToLowerInvariant()}.{aExtension}"))];

    private static TransitionManager Transitions() => new()
    {
        transitionTemplate = new(canvas => new UiObject("Transition", canvas).With(new Image()).Add(new Transition())),
    };

    private static GameData Tables()
    {
        // Each typeface is loaded once here and shared by the fonts below.
        var square = Face("oxanium-bold");
        var (japanese, korean, chinese) = (Face("noto-sans-jp-bold"), Face("noto-sans-kr-bold"), Face("noto-sans-sc-bold"));
        // The order of the faces differs on purpose between fonts: each Asian font starts with its
        // own language's face and ends with the square one, while the other three put the Asian
        // faces last.
        return new GameData
        {
            font8Bit = new(Face("press-start-2p"), square, japanese, korean, chinese),
            fontSquare = new(square, japanese, korean, chinese),
            doodle = new(Face("gloria-hallelujah"), square, japanese, korean, chinese),
            AsianFonts = new Dictionary<Language, Font>
            {
                [Language.JAPANESE] = new(japanese, chinese, korean, square),
                [Language.KOREAN] = new(korean, japanese, chinese, square),
                [Language.CHINESE] = new(chinese, japanese, korean, square),
            },
        };
    }

    private static ITypeface Face(string aName) => Assets.Typeface($"fonts/{aName}.ttf");
}
