using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

/// <summary>Measures what moves on the playfield, without getting in its way.</summary>
internal static class Gauges
{
    /// <summary>What a timer may be out by, for counting in whole frames.</summary>
    public const float kFewFrames = 0.06f;

    /// <summary>An actor that moves further than this in a frame has been put away and launched again.</summary>
    private const float kLeap = 3;

    extension(Rig aGame)
    {
        /// <summary>Takes the ship's hull away, so that everything falls through it untouched.</summary>
        public Rig MakeShipGhost() => aGame.Do(() => Ship.Object.Tree().Where(part => part.Tag == Tags.kPlayer).ToList()
            .ForEach(static hull => hull.SetActive(false)));

        public Rig HurryToLevel(int aIndex) => aGame.Hurry(game => game.SkipToLevel(aIndex));

        /// <summary>Over the next frame of a sixtieth of a second, in units of the 1024×768 design screen a second.</summary>
        public Vector2 DesignVelocityOf(Actor aActor) => aGame.StrideOf(() => aActor.Object.Position) / Arena.Pace;

        /// <summary>Plays on, and notes something of every actor in the frame of its launch, given the seconds since the call.</summary>
        public List<TNote> NoteLaunches<T, TNote>(Pool<T> aPool, double aSeconds, Func<T, float, TNote> aNote, Action? aEachFrame = null)
            where T : Actor
        {
            var notes = new List<TNote>();
            for (var frame = 1; frame <= Math.Round(aSeconds / aGame.FrameTime); frame++)
            {
                var before = aPool.Where(actor => !actor.isFree()).ToDictionary(actor => actor, actor => actor.GetPos());
                aGame.Do(aEachFrame ?? (static () => { })).Step();
                notes.AddRange(aPool
                    .Where(actor => !actor.isFree() && (!before.TryGetValue(actor, out var was) || Vector2.Distance(was, actor.GetPos()) > kLeap))
                    .Select(actor => aNote(actor, frame * aGame.FrameTime)));
            }

            return notes;
        }

        /// <summary>The capsules released while a deed is done in every frame, each as its letter and the countdown: "S27 R23".</summary>
        public string TimedCapsules(double aSeconds, Action aDeed) => string.Join(' ', aGame.NoteLaunches(
            PickupManager.s_instance.myPickupList,
            aSeconds,
            (capsule, _) => capsule.myClass.ToString()[^1] + Hud.s_instance.TimerNumberText.Text,
            aDeed));

        public bool HasAchieved(SaveData.AchievementFlags aFlag) => aGame.Profile.myLoadSaveData.myAchievementFlags.HasFlag(aFlag);
    }
}
