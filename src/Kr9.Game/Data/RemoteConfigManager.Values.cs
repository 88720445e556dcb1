/*
 * Stores the remotely tunable values, each in a private field that starts at its default and, but
 * for the minimum version, is read through a public property. Fetch, started by OnCreated on the
 * first instance, calls Apply once the values have arrived and if the component is still alive.
 * Apply then overwrites the fields from the table by key. A property reads its field at each call,
 * so a caller that keeps a copy from before the fetch goes on using the default.
 */
using Kr9.Services.Storage;

namespace Kr9.Game.Data;

// The tunable values with their built-in defaults. Times are in seconds; a price of 0 leaves the fixed price in force.
public sealed partial class RemoteConfigManager
{
#pragma warning disable format
    /// <summary>
    /// Has no property because only CanRunThisVersion reads it. Version.TryParse needs at least two
    /// numbers, so "2" would not parse and would let every release run. Parts compare as numbers,
    /// which puts 1.10 above 1.5, and a missing part ranks below 0, so release 1.5 does not meet a
    /// minimum of 1.5.0.
    /// </summary>
    private string _minRunnableVersion = "1.5";

    /// <summary>
    /// This switch is not folded into the ShowAds properties below: ShowAdsInPauseMenu can be true
    /// while this is false, so a caller that depends on both must ask both.
    /// </summary>
    private bool  _enabledAds                       = true;  public bool  AreAdsEnabled                       => _enabledAds;
    private float _adRepeatTimeStandard             = 85;    public float AdRepeatTimeStandard                => _adRepeatTimeStandard;
    /// <summary>
    /// With the defaults, the rated time is 15 seconds shorter than the standard one and the
    /// new-user time 10 seconds longer. Each has its own key and nothing here enforces that order,
    /// so remote values can reverse it.
    /// </summary>
    private float _adRepeatTimeRated                = 70;    public float AdRepeatTimeRated                   => _adRepeatTimeRated;
    private float _adRepeatTimeNewUser              = 95;    public float AdRepeatTimeNewUser                 => _adRepeatTimeNewUser;
    private int   _numLevelsClearedForRateApp       = 8;     public int   GetNumTotalLevelClearedForRateApp   => _numLevelsClearedForRateApp;
    private int   _numClearedLevelsBeforeAnyAdverts = 5;     public int   GetNumClearedLevelsBeforeAnyAdverts => _numClearedLevelsBeforeAnyAdverts;
    private int   _freeCoinNumCoins                 = 5;     public int   FreeCoinNumCoins                    => _freeCoinNumCoins;
    /// <summary>
    /// The four multipliers default to 1, the neutral factor. They are floats, so a remote value
    /// can also lie between whole numbers.
    /// </summary>
    private float _invaderEndSpeedMultiplier        = 1;     public float InvaderEndSpeedMultiplier           => _invaderEndSpeedMultiplier;
    private float _coinMultiplierInvaders           = 1;     public float CoinMultiplierInvaders              => _coinMultiplierInvaders;
    private float _coinMultiplierSaucers            = 1;     public float CoinMultiplierSaucers               => _coinMultiplierSaucers;
    private float _coinMultiplierAsteroids          = 1;     public float CoinMultiplierAsteroids             => _coinMultiplierAsteroids;
    private bool  _adShowAfterLevelCompleted        = true;  public bool  ShowAdsAtEndOfLevel                 => _adShowAfterLevelCompleted;
    private bool  _adShowInPauseMenu                = true;  public bool  ShowAdsInPauseMenu                  => _adShowInPauseMenu;
    private bool  _adShowInFE                       = false; public bool  ShowAdsInFE                         => _adShowInFE;
    /// <summary>
    /// The offers default to false, so none is on before the fetch has succeeded, nor after one
    /// that failed.
    /// </summary>
    private bool  _coinPack1OnOffer                 = false; public bool  IsCoinPack1OnOffer                  => _coinPack1OnOffer;
    private bool  _coinPack2OnOffer                 = false; public bool  IsCoinPack2OnOffer                  => _coinPack2OnOffer;
    private bool  _coinPack3OnOffer                 = false; public bool  IsCoinPack3OnOffer                  => _coinPack3OnOffer;
    private bool  _coinPack4OnOffer                 = false; public bool  IsCoinPack4OnOffer                  => _coinPack4OnOffer;
    private bool  _coinPack5OnOffer                 = false; public bool  IsCoinPack5OnOffer                  => _coinPack5OnOffer;
    private bool  _removeAdsOnOffer                 = false; public bool  IsRemoveAdsOnOffer                  => _removeAdsOnOffer;
    private bool  _rewardForRateApp                 = false; public bool  RewardForRateApp                    => _rewardForRateApp;
    /// <summary>
    /// The amount is not 0 even while RewardForRateApp is false, so it does not tell by itself
    /// whether the reward is on.
    /// </summary>
    private int   _numCoinsForRateApp               = 500;   public int   NumCoinsForRateApp                  => _numCoinsForRateApp;
    private int   _numCoinsForRewardedAds           = 250;   public int   NumCoinsForRewardedAds              => _numCoinsForRewardedAds;
    /// <summary>
    /// The defaults of the three continue costs fit together: 250 plus two additions of 250 makes
    /// 750. Each is fetched under its own key, so changing one remotely does not move the others.
    /// </summary>
    private int   _coinCostContinueStart            = 250;   public int   InitialCostToContinue               => _coinCostContinueStart;
    private int   _coinCostContinueAdditional       = 250;   public int   AdditionalCostToContinuePerLevel    => _coinCostContinueAdditional;
    private int   _continueMaxWatchVideoCoin        = 750;   public int   MaxCostToContinueWithRewardedAd     => _continueMaxWatchVideoCoin;
    /// <summary>
    /// From here down, the costs are overrides for GameData, whose Price method takes one only when
    /// it is above 0. A negative value therefore acts like 0. With _coinCostSkinTech at 3,000, the
    /// TECH mode costs 3,000 instead of 2,500, except in premium builds, which do not consult these
    /// values.
    /// </summary>
    private int   _coinCostBonus                    = 0;     public int   CoinCostBonus                       => _coinCostBonus;
    private int   _coinCostClassic                  = 0;     public int   CoinCostClassic                     => _coinCostClassic;
    private int   _coinCostTurbo                    = 0;     public int   CoinCostTurbo                       => _coinCostTurbo;
    private int   _coinCostSkinTech                 = 0;     public int   CoinCostSkinTech                    => _coinCostSkinTech;
    private int   _coinCostSkinNeon                 = 0;     public int   CoinCostSkinNeon                    => _coinCostSkinNeon;
    private int   _coinCostSkinGreenScreen          = 0;     public int   CoinCostSkinGreenScreen             => _coinCostSkinGreenScreen;
    private int   _coinCostSkinDoodle               = 0;     public int   CoinCostSkinDoodle                  => _coinCostSkinDoodle;
    private int   _coinCostSkinInterlace            = 0;     public int   CoinCostSkinInterlace               => _coinCostSkinInterlace;
    private int   _coinCostSkinCellophane           = 0;     public int   CoinCostSkinCellophane              => _coinCostSkinCellophane;
    /// <summary>
    /// GameData uses this one for VISUAL_MODE.LCD and the next for VISUAL_MODE.BROKEN_SCREEN, so
    /// the names here do not match the modes they price.
    /// </summary>
    private int   _coinCostSkinRedLCD               = 0;     public int   CoinCostSkinRedLCD                  => _coinCostSkinRedLCD;
    private int   _coinCostSkinMonochrome           = 0;     public int   CoinCostSkinMonochrome              => _coinCostSkinMonochrome;

    /// <summary>
    /// Passes each field's current value as the fallback, so a key that the table lacks leaves the
    /// default in place. The assignments run without an await between them, so other code on the
    /// same thread sees either all the old values or all the new ones. A new tunable needs both its
    /// field above and a line here; without the line it stays at its default.
    /// </summary>
    private void Apply(ValueTable aValues)
    {
        // Needs no reset of the cached verdict: CanRunThisVersion compares the minimum it last
        // judged with this field and judges again when they differ.
        _minRunnableVersion               = aValues.GetString("MinRunnableVersion",             _minRunnableVersion);
        _enabledAds                       = aValues.GetBool("Enable_Ads",                       _enabledAds);
        _adRepeatTimeStandard             = aValues.GetFloat("Ad_RepeatTimeStandard",           _adRepeatTimeStandard);
        _adRepeatTimeRated                = aValues.GetFloat("Ad_RepeatTimeRated",              _adRepeatTimeRated);
        _adRepeatTimeNewUser              = aValues.GetFloat("Ad_RepeatTimeNewUser",            _adRepeatTimeNewUser);
        _numLevelsClearedForRateApp       = aValues.GetInt("NumLevelsClearedForRateApp",        _numLevelsClearedForRateApp);
        _numClearedLevelsBeforeAnyAdverts = aValues.GetInt("NumClearedLevelsBeforeAnyAdverts",  _numClearedLevelsBeforeAnyAdverts);
        // The keys are the contract with the remote source and do not always follow the field
        // names, as the leading k here shows. Renaming a field must leave its key alone, or the
        // remote value is no longer found.
        _freeCoinNumCoins                 = aValues.GetInt("kFreeCoinNumCoins",                 _freeCoinNumCoins);
        _invaderEndSpeedMultiplier        = aValues.GetFloat("InvaderEndSpeedMultiplier",       _invaderEndSpeedMultiplier);
        _coinMultiplierInvaders           = aValues.GetFloat("CoinMultiplierInvaders",          _coinMultiplierInvaders);
        _coinMultiplierSaucers            = aValues.GetFloat("CoinMultiplierSaucers",           _coinMultiplierSaucers);
        _coinMultiplierAsteroids          = aValues.GetFloat("CoinMultiplierAsteroids",         _coinMultiplierAsteroids);
        _adShowAfterLevelCompleted        = aValues.GetBool("Ad_ShowAfterLevelComplete",        _adShowAfterLevelCompleted);
        _adShowInPauseMenu                = aValues.GetBool("Ad_ShowInPauseMenu",               _adShowInPauseMenu);
        _adShowInFE                       = aValues.GetBool("Ad_ShowInFE",                      _adShowInFE);
        _coinPack1OnOffer                 = aValues.GetBool("CoinPack1OnOffer",                 _coinPack1OnOffer);
        _coinPack2OnOffer                 = aValues.GetBool("CoinPack2OnOffer",                 _coinPack2OnOffer);
        _coinPack3OnOffer                 = aValues.GetBool("CoinPack3OnOffer",                 _coinPack3OnOffer);
        _coinPack4OnOffer                 = aValues.GetBool("CoinPack4OnOffer",                 _coinPack4OnOffer);
        _coinPack5OnOffer                 = aValues.GetBool("CoinPack5OnOffer",                 _coinPack5OnOffer);
        _removeAdsOnOffer                 = aValues.GetBool("RemoveAdsOnOffer",                 _removeAdsOnOffer);
        _rewardForRateApp                 = aValues.GetBool("RewardForRateApp",                 _rewardForRateApp);
        // Amounts are stored as they arrive, with no range check at this point, so any limit has
        // to be applied where the value is used.
        _numCoinsForRateApp               = aValues.GetInt("NumCoinsForRateApp",                _numCoinsForRateApp);
        _numCoinsForRewardedAds           = aValues.GetInt("NumCoinsForRewardedAds",            _numCoinsForRewardedAds);
        _coinCostContinueStart            = aValues.GetInt("Continue_CoinCostStart",            _coinCostContinueStart);
        _coinCostContinueAdditional       = aValues.GetInt("Continue_CoinCostAdditional",       _coinCostContinueAdditional);
        _continueMaxWatchVideoCoin        = aValues.GetInt("Continue_WatchVideoMax",            _continueMaxWatchVideoCoin);
        _coinCostBonus                    = aValues.GetInt("CoinCostBonus",                     _coinCostBonus);
        _coinCostClassic                  = aValues.GetInt("CoinCostClasssic",                  _coinCostClassic);
        // Without this key the field stays 0, and GameData then charges its fixed 25,000 for
        // TURBO.
        _coinCostTurbo                    = aValues.GetInt("CoinCostTurbo",                     _coinCostTurbo);
        _coinCostSkinTech                 = aValues.GetInt("CoinCostSkinTech",                  _coinCostSkinTech);
        _coinCostSkinNeon                 = aValues.GetInt("CoinCostSkinNeon",                  _coinCostSkinNeon);
        _coinCostSkinGreenScreen          = aValues.GetInt("CoinCostSkinGreenScreen",           _coinCostSkinGreenScreen);
        _coinCostSkinDoodle               = aValues.GetInt("CoinCostSkinDoodle",                _coinCostSkinDoodle);
        _coinCostSkinInterlace            = aValues.GetInt("CoinCostSkinInterlace",             _coinCostSkinInterlace);
        _coinCostSkinCellophane           = aValues.GetInt("CoinCostSkinCellophane",            _coinCostSkinCellophane);
        _coinCostSkinRedLCD               = aValues.GetInt("CoinCostSkinRedLCD",                _coinCostSkinRedLCD);
        _coinCostSkinMonochrome           = aValues.GetInt("CoinCostSkinMonochrome",            _coinCostSkinMonochrome);
    }
#pragma warning restore format
}
