namespace Kr9.Services.Analytics;

/// <summary>Takes note of what players do.</summary>
public interface IAnalytics
{
    /// <summary>Records an event. A parameter's value is a text, a number or a boolean.</summary>
    void Record(string aEvent, params ReadOnlySpan<(string Name, object Value)> aParameters);
}
