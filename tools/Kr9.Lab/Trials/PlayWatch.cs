namespace Kr9.Lab.Trials;

/// <summary>Fails a game in which something has lost its place, or whose level has stopped getting anywhere.</summary>
internal sealed class PlayWatch(Rig aGame)
{
    /// <summary>Longer than the longest timed level, and than an untouched formation takes to land.</summary>
    private const int kStallFrames = 240 * Rig.kFramesPerSecond;

    private (GameManager? Game, int Level, int Score, int Lives) myStanding;
    private int myStalledFrames;

    /// <param name="aCountsPauses">False where somebody may keep the game paused for as long as they like.</param>
    public void Check(bool aCountsPauses)
    {
        if (aGame.CurrentScene != Loader.GameScene.GAME)
        {
            return;
        }

        CheckPlaces(Scene.Roots);
        var game = GameManager.s_instance;
        var standing = (game, game.GetLevelIndex(), game.GetScore(), Playfield.Ship.GetNumberOfLivesRemaining());
        var isHeld = !aCountsPauses && (game.isGamePaused() || SystemLayer.IsOpen);
        myStalledFrames = standing != myStanding ? 0 : myStalledFrames + (isHeld ? 0 : 1);
        myStanding = standing;
        if (myStalledFrames > kStallFrames)
        {
            throw aGame.Failure($"Level {myStanding.Level + 1} ({Playfield.LevelType}, {game.State}) has stopped making progress.");
        }
    }

    private void CheckPlaces(IReadOnlyList<SceneObject> aObjects)
    {
        for (var i = 0; i < aObjects.Count; i++)
        {
            if (aObjects[i] is not { IsActive: true } placed)
            {
                continue;
            }

            if (!float.IsFinite(Vector2.Sum(placed.LocalPosition + placed.LocalScale) + placed.LocalRotation))
            {
                throw aGame.Failure($"\"{placed}\" is at {placed.LocalPosition}, scaled {placed.LocalScale}, turned {placed.LocalRotation}.");
            }

            CheckPlaces(placed.Children);
        }
    }
}
