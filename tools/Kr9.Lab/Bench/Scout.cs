namespace Kr9.Lab.Bench;

/// <summary>Some seconds of unbroken play in one level of a <see cref="Flight"/>.</summary>
/// <param name="Vertices">All that its frames drew.</param>
internal readonly record struct Stretch(LevelTypes Kind, int Level, int FirstFrame, int Vertices)
{
    public const int kFrames = 5 * Rig.kFramesPerSecond;
}

/// <summary>Flies ahead without drawing to find what is worth measuring. It counts rather than times, so any machine finds the same.</summary>
internal static class Scout
{
    /// <summary>The skin that paints the most pixels once a formation has flown in.</summary>
    public static VISUAL_MODE HeaviestSkin(Setup aSetup) => Setup.Skins.MaxBy(skin =>
    {
        using var flight = new Flight(aSetup with { Skin = skin });
        flight.Game.Wait(seconds: 5);
        return PixelsPainted(flight.Game.Picture);
    });

    /// <summary>For each type of level, the stretch with the most on screen; in the order that they come.</summary>
    public static List<Stretch> BusiestStretches(Setup aSetup, int aLevels)
    {
        using var flight = new Flight(aSetup);
        var (game, busiest, recent) = (GameManager.s_instance, new Dictionary<LevelTypes, Stretch>(), new Queue<int>());
        while (game.GetLevelIndex() < aLevels)
        {
            flight.Step();
            recent.Enqueue(flight.Game.Picture.Vertices.Length);
            if (!game.isPlayActive())
            {
                recent.Clear();
            }
            else if (recent.Count == Stretch.kFrames)
            {
                var latest = new Stretch(game.getCurrentLevelType(), game.GetLevelIndex() + 1, flight.Game.Frames - Stretch.kFrames, recent.Sum());
                if (latest.Vertices > busiest.GetValueOrDefault(latest.Kind).Vertices)
                {
                    busiest[latest.Kind] = latest;
                }

                recent.Dequeue();
            }
        }

        return [.. busiest.Values.OrderBy(stretch => stretch.FirstFrame)];
    }

    private static float PixelsPainted(DrawList aPicture)
    {
        var (view, pixels) = (new Rect(Vector2.Zero, aPicture.Size), 0f);
        foreach (var quad in aPicture.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(4))
        {
            var shown = new Rect(quad.Aggregate(Vector2.Min), quad.Aggregate(Vector2.Max)).Intersect(view).Size;
            pixels += shown.X * shown.Y;
        }

        return pixels;
    }
}
