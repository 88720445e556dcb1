namespace OstrelEngine;

/// <summary>Keeps one component's exception from ending the frame, and a repeating one from flooding the log.</summary>
public static class Faults
{
    /// <summary>Lets a task run on unawaited. If it fails, that is reported like any other fault.</summary>
    public static async void Forget(this Task aTask)
    {
        var stage = Stage.Current;
        try
        {
            await aTask;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it no longer wants its result.
        }
        catch (Exception exception)
        {
            stage.Report(exception);
        }
    }

    /// <summary>Logs the first occurrence in full, then only the 10th, the 100th and so on.</summary>
    internal sealed class Tally
    {
        private readonly Dictionary<(Type, string?), int> myCounts = [];

        public void Add(Exception aFault)
        {
            var key = (aFault.GetType(), aFault.StackTrace);
            var count = myCounts[key] = myCounts.GetValueOrDefault(key) + 1;
            if (count == 1)
            {
                Log.Error(aFault.ToString());
            }
            else if (double.IsInteger(Math.Log10(count)))
            {
                Log.Error($"{aFault.GetType().Name} has now happened {count} times: {aFault.Message}");
            }
        }
    }
}
