/*
 * Gives access to the coins, unlocks and settings held in myLoadSaveData. Coin changes and unlocks
 * call SavegameData themselves, except AddCoins when told not to, and inside a BeginPurchase scope
 * that save waits for the scope's end. The fire and control modes only mark the profile as needing
 * a save, while the other setters change memory alone.
 */
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Data;

// What the player owns and has chosen.
public sealed partial class SaveData
{
    public int getNumberOfCoins() => myLoadSaveData.myNumberOfCoins;

    /// <summary>For <see cref="CoinManager"/> alone, which adds the feedback.</summary>
    public void AddCoins(int aNumberOfCoinsToAdd, bool saveData)
    {
        ChangeBalance(aNumberOfCoinsToAdd);
        if (saveData)
        {
            SavegameData();
        }
    }

    /// <summary>For <see cref="CoinManager"/> alone.</summary>
    public void RemoveCoins(int aNumberOfCoinsToSpend)
    {
        // Widened before the sign changes, because the negative of int.MinValue does not fit an
        // int.
        ChangeBalance(-(long)aNumberOfCoinsToSpend);
        SavegameData();
        AudioManager.s_instance.PlayEffect(SFX_SPEND_COINS, 1);
    }

    /// <summary>Whether any of the given modes is unlocked.</summary>
    public bool isVisualModeUnlocked(VISUAL_MODE aVisualMode) => (myLoadSaveData.myVisualModeUnlockFlags & aVisualMode) != 0;

    /// <summary>Whether any of the given modes is unlocked.</summary>
    public bool isGameModeUnlocked(GAME_MODE aGameMode) => (myLoadSaveData.myGameModeUnlockFlags & aGameMode) != 0;

    /// <summary>
    /// Adds to the bits already set, so earlier unlocks stay.
    /// </summary>
    public void unlockVisualMode(VISUAL_MODE aVisualMode)
    {
        myLoadSaveData.myVisualModeUnlockFlags |= aVisualMode;
        SavegameData();
    }

    public void unlockGameMode(GAME_MODE aGameMode)
    {
        myLoadSaveData.myGameModeUnlockFlags |= aGameMode;
        SavegameData();
    }

    public VISUAL_MODE getVisualMode() => myLoadSaveData.myVisualMode;

    public void setVisualMode(VISUAL_MODE aMode) => myLoadSaveData.myVisualMode = aMode;

    public GAME_MODE getGameMode() => myLoadSaveData.myGameMode;

    public void setGameMode(GAME_MODE aMode) => myLoadSaveData.myGameMode = aMode;

    public float GetSfxVolume() => myLoadSaveData.mySfxVolume;

    public void SetSfxVolume(float aValue) => myLoadSaveData.mySfxVolume = aValue;

    public float GetMusicVolume() => myLoadSaveData.myMusicVolume;

    public void SetMusicVolume(float aValue) => myLoadSaveData.myMusicVolume = aValue;

    public FIRE_MODE GetFireMode() => myLoadSaveData.myFireMode;

    public void SetFireMode(FIRE_MODE aFireMode)
    {
        // The comparison must come before the assignment, or it would find no difference. The |=
        // keeps a need to save that was noted earlier.
        myNeedsToSave |= aFireMode != myLoadSaveData.myFireMode;
        myLoadSaveData.myFireMode = aFireMode;
    }

    public CONTROL_MODE GetControlMode() => myLoadSaveData.myControlMode;

    public void SetControlMode(CONTROL_MODE aControlMode)
    {
        myNeedsToSave |= aControlMode != myLoadSaveData.myControlMode;
        myLoadSaveData.myControlMode = aControlMode;
    }

    /// <summary>
    /// The sum is a long, so int.MaxValue + 10 is held at int.MaxValue and does not wrap. A balance
    /// of 30 less 50 ends at 0 without any error, so callers must compare the price first.
    /// </summary>
    private void ChangeBalance(long aChange) =>
        myLoadSaveData.myNumberOfCoins = (int)Math.Clamp(myLoadSaveData.myNumberOfCoins + aChange, 0, int.MaxValue);
}
