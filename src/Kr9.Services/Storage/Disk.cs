namespace Kr9.Services.Storage;

/// <summary>Tells the disk's refusals, which play outlives, from faults in the program.</summary>
internal static class Disk
{
    public static bool Refused(Exception aFailure) => aFailure is IOException or UnauthorizedAccessException;
}
