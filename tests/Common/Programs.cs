namespace Kr9.Tests;

/// <summary>Finds the outside programs that some tests need.</summary>
internal static class Programs
{
    // Debian keeps the database server's programs off the PATH, a folder per version.
    private const string kPostgresVersions = "/usr/lib/postgresql";

    /// <summary>The program's full path, or null when it is not installed.</summary>
    public static string? Find(string aName)
    {
        var onPath = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        var postgres = Directory.Exists(kPostgresVersions) ? Directory.GetDirectories(kPostgresVersions) : [];
        return onPath.Concat(postgres.OrderDescending().Select(version => Path.Combine(version, "bin")))
            .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? aName + ".exe" : aName))
            .FirstOrDefault(File.Exists);
    }

    /// <summary>Why a test that needs these programs is skipped; null to run it. CI skips nothing: there it fails.</summary>
    public static string? ReasonToSkip(string[] aNames)
    {
        var missing = aNames.Where(name => Find(name) is null).ToList();
        return missing.Count == 0 || Environment.GetEnvironmentVariable("CI") == "true"
            ? null
            : $"Not installed: {string.Join(", ", missing)}.";
    }
}

/// <summary>A fact that is skipped, with the reason, where a program it needs is missing.</summary>
internal sealed class NeedsProgramFactAttribute : FactAttribute
{
    public NeedsProgramFactAttribute(params string[] aPrograms) => Skip = Programs.ReasonToSkip(aPrograms);
}

/// <summary>A theory that is skipped, with the reason, where a program it needs is missing.</summary>
internal sealed class NeedsProgramTheoryAttribute : TheoryAttribute
{
    public NeedsProgramTheoryAttribute(params string[] aPrograms) => Skip = Programs.ReasonToSkip(aPrograms);
}
