namespace Kr9.Desktop.Tests.Support;

/// <summary>SDL and the stage each exist once in a process, so the tests that use them take turns.</summary>
[CollectionDefinition(kName, DisableParallelization = true)]
public sealed class SdlCollection
{
    public const string kName = "SDL";
}
