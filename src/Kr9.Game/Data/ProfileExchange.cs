using System.Runtime.CompilerServices;
using Kr9.Services.Preferences;

namespace Kr9.Game.Data;

/// <summary>
/// Carries the profile's fields from the store, or to it, or only checks what the store holds. Loading a value that
/// makes no sense leaves its field as it is; checking names the first key whose stored value is of the wrong type or out
/// of range, which no release of the game writes.
/// </summary>
internal sealed class ProfileExchange
{
    // Counts, flags and volumes are never negative, so this tells a value of another type from a stored one.
    private const int kNotACount = -1;
    private const float kNotAVolume = -1;

    // The game writes no text with a NUL in it.
    private const string kNotAText = "\0";

    private readonly IReadOnlyPreferences myStore;
    private readonly IPreferences? mySavingTo;
    private readonly bool myIsChecking;

    private ProfileExchange(IReadOnlyPreferences aStore, IPreferences? aSavingTo, bool aIsChecking) =>
        (myStore, mySavingTo, myIsChecking) = (aStore, aSavingTo, aIsChecking);

    /// <summary>After a check, the first key whose stored value makes no sense, or null.</summary>
    public string? Fault { get; private set; }

    public static ProfileExchange Loading(IReadOnlyPreferences aStore) => new(aStore, null, aIsChecking: false);

    public static ProfileExchange Saving(IPreferences aStore) => new(aStore, aStore, aIsChecking: false);

    public static ProfileExchange Checking(IReadOnlyPreferences aStore) => new(aStore, null, aIsChecking: true);

    public void Count(string aKey, ref int aValue)
    {
        if (mySavingTo is not null)
        {
            mySavingTo.SetInt(aKey, aValue);
        }
        else if (myStore.HasKey(aKey) && myStore.GetInt(aKey, kNotACount) is var stored)
        {
            Take(aKey, ref aValue, stored, stored >= 0);
        }
    }

    public void Volume(string aKey, ref float aValue)
    {
        if (mySavingTo is not null)
        {
            mySavingTo.SetFloat(aKey, aValue);
        }
        else if (myStore.HasKey(aKey) && myStore.GetFloat(aKey, kNotAVolume) is var stored)
        {
            Take(aKey, ref aValue, stored, stored is >= 0 and <= 1);
        }
    }

    /// <summary>Bits without a name are kept: a newer release may have set them.</summary>
    public void Flags<T>(string aKey, ref T aValue)
        where T : struct, Enum => Count(aKey, ref Unsafe.As<T, int>(ref aValue));

    public void Choice<T>(string aKey, ref T aValue, Func<T, bool> aIsValid)
        where T : struct, Enum
    {
        if (mySavingTo is not null)
        {
            Flags(aKey, ref aValue);
            return;
        }

        // A choice that this release does not know may be a newer release's: it is ignored, and does not damage the profile.
        var choice = aValue;
        Flags(aKey, ref choice);
        if (!myIsChecking && aIsValid(choice))
        {
            aValue = choice;
        }
    }

    /// <summary>Checks a count outside the record, which every profile holds when <paramref name="aIsRequired"/>.</summary>
    public void Count(string aKey, bool aIsRequired = false)
    {
        var unused = 0;
        Count(aKey, ref unused);
        if (myIsChecking && aIsRequired && !myStore.HasKey(aKey))
        {
            Fault ??= aKey;
        }
    }

    /// <summary>Checks a text outside the record.</summary>
    public void Text(string aKey)
    {
        if (myIsChecking && myStore.HasKey(aKey) && myStore.GetString(aKey, kNotAText) == kNotAText)
        {
            Fault ??= aKey;
        }
    }

    private void Take<T>(string aKey, ref T aValue, T aStored, bool aMakesSense)
    {
        if (myIsChecking)
        {
            Fault ??= aMakesSense ? null : aKey;
        }
        else if (aMakesSense)
        {
            aValue = aStored;
        }
    }
}
