using System.Text.Json;

namespace Kr9.Lab.Trials;

/// <summary>How a trial went.</summary>
/// <param name="Figures">What it counted, by name.</param>
/// <param name="Failure">What ended it early, if anything did.</param>
public sealed record Verdict(Dictionary<string, int> Figures, RigException? Failure)
{
    public string Json => JsonSerializer.Serialize(new Dictionary<string, int>(Figures) { ["errors"] = Failure is null ? 0 : 1 });

    internal static Verdict Of(Action aTrial, Func<Dictionary<string, int>> aCount)
    {
        try
        {
            aTrial();
            return new Verdict(aCount(), Failure: null);
        }
        catch (RigException failure)
        {
            return new Verdict(aCount(), failure);
        }
    }
}
