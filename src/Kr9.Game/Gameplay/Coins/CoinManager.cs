namespace Kr9.Game.Gameplay;

/// <summary>The one road by which coins are granted and spent, with the sound and the pulse that go with it.</summary>
public sealed class CoinManager : Component
{
    public static CoinManager? s_instance;

    private readonly CoinVisuals _coinVisuals = new();

    /// <summary>A grant, or as a negative number a spend, for whoever audits the balance.</summary>
    public static event Action<int>? Transacted;

    public static CoinManager? Instance => s_instance;

    public static bool IsGlowActive => s_instance?._coinVisuals.IsGlowActive() ?? false;

    public static float GlowAlpha => s_instance?._coinVisuals.GetGlowAlpha() ?? 0;

    public static float CoinScale => s_instance?._coinVisuals.GetCoinScale() ?? 1;

    public static void AddCoins(int numberOfCoins, bool playSoundEffect, bool saveData, AudioManager.AudioSfxClips soundEffect)
    {
        if (s_instance is null)
        {
            return;
        }

        if (playSoundEffect)
        {
            AudioManager.s_instance.PlayEffect(soundEffect, 1);
        }

        SaveData.s_instance.AddCoins(numberOfCoins, saveData);
        s_instance._coinVisuals.OnCoinsAdded();
        Transacted?.Invoke(numberOfCoins);
    }

    public static void RemoveCoins(int numberOfCoins)
    {
        if (s_instance is not null)
        {
            SaveData.s_instance.RemoveCoins(numberOfCoins);
            Transacted?.Invoke(-numberOfCoins);
        }
    }

    protected override void OnCreated()
    {
        if (s_instance is null)
        {
            s_instance = this;
        }
        else
        {
            Object.Destroy();
        }
    }
}
