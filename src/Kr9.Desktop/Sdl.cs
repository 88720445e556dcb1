using SDL;
using static SDL.SDL3;

namespace Kr9.Desktop;

/// <summary>Turns SDL's way of failing, a null or a false and a message on the side, into exceptions.</summary>
public static unsafe class Sdl
{
    /// <param name="aAttempt">What was tried, to follow "Cannot".</param>
    public static void Require(SDLBool aSucceeded, string aAttempt)
    {
        if (!aSucceeded)
        {
            throw new DeviceException($"Cannot {aAttempt}: {SDL_GetError()}");
        }
    }

    public static T* Require<T>(T* aResult, string aAttempt) where T : unmanaged
    {
        Require(aResult is not null, aAttempt);
        return aResult;
    }
}

/// <summary>The machine lacks something that the game cannot do without. The message is one line that names it.</summary>
public sealed class DeviceException(string aMessage) : Exception(aMessage);
