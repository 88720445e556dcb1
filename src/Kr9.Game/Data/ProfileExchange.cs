using System.Runtime.CompilerServices;
using Kr9.Services.Preferences;

namespace Kr9.Game.Data;

/// <summary>Carries the profile's fields to or from the store. A stored value that makes no sense leaves its field as it is.</summary>
internal readonly struct ProfileExchange(IPreferences aStore, bool aIsSaving)
{
    public void Count(string aKey, ref int aValue)
    {
        if (aIsSaving)
        {
            aStore.SetInt(aKey, aValue);
        }
        else if (aStore.GetInt(aKey, aValue) is >= 0 and var stored)
        {
            aValue = stored;
        }
    }

    public void Volume(string aKey, ref float aValue)
    {
        if (aIsSaving)
        {
            aStore.SetFloat(aKey, aValue);
        }
        else if (aStore.GetFloat(aKey, aValue) is >= 0 and <= 1 and var stored)
        {
            aValue = stored;
        }
    }

    /// <summary>Bits without a name are kept: a newer release may have set them.</summary>
    public void Flags<T>(string aKey, ref T aValue)
        where T : struct, Enum => Count(aKey, ref Unsafe.As<T, int>(ref aValue));

    public void Choice<T>(string aKey, ref T aValue, Func<T, bool> aIsValid)
        where T : struct, Enum
    {
        var choice = aValue;
        Flags(aKey, ref choice);
        if (aIsValid(choice))
        {
            aValue = choice;
        }
    }
}
