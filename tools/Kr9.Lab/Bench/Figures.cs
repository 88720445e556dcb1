using System.Text.Json;

namespace Kr9.Lab.Bench;

/// <summary>What a stretch of play cost. Update is the game's step and the building of its draw list; a frame is that, drawn and shown.</summary>
/// <param name="OpeningWorstMs">The longest frame of a new game's first seconds, which pay for everything done the first time.</param>
internal sealed record Figures(
    double FloorMs, double FrameMs, double UpdateMs, double UpdateP99Ms, int DrawCalls, double AllocBytesPerFrame, double RssMb, double OpeningWorstMs)
{
    private static readonly JsonSerializerOptions s_snakeCase = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public string ToJson() => JsonSerializer.Serialize(
        new Figures(Round(FloorMs), Round(FrameMs), Round(UpdateMs), Round(UpdateP99Ms), DrawCalls, Round(AllocBytesPerFrame), Math.Round(RssMb),
            Round(OpeningWorstMs)),
        s_snakeCase);

    /// <summary>Each figure from whichever stretch did worse by it.</summary>
    public static Figures Worst(Figures aOne, Figures aOther) => new(
        aOne.FloorMs,
        Math.Max(aOne.FrameMs, aOther.FrameMs),
        Math.Max(aOne.UpdateMs, aOther.UpdateMs),
        Math.Max(aOne.UpdateP99Ms, aOther.UpdateP99Ms),
        Math.Max(aOne.DrawCalls, aOther.DrawCalls),
        Math.Max(aOne.AllocBytesPerFrame, aOther.AllocBytesPerFrame),
        Math.Max(aOne.RssMb, aOther.RssMb),
        aOne.OpeningWorstMs);

    private static double Round(double aFigure) => Math.Round(aFigure, digits: 3);
}
