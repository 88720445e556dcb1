namespace Kr9.Game.Tests;

/// <summary>The game's services and an empty canvas, for trying one component with no menu in the way.</summary>
internal static class BareStage
{
    public static Canvas Canvas => (Canvas)Scene.Find(Loader.kCanvasName)!;

    /// <summary>Boots, and stops short of the front end.</summary>
    public static Rig Launch(Setup? aSetup = null) => Rig.Launch(aSetup ?? new Setup()).StartServices().Step(10).Do(() =>
    {
        Loader.s_instance!.StopRoutines();
        LoadingScreen.Hide();
    });

    public static T Build<T>(this Rig aGame, Func<T> aWire)
    {
        T built = default!;
        aGame.Do(() => built = Scene.Build(aWire));
        return built;
    }

    public static void AssertNear(Vector2 aExpected, Vector2 aActual, float aTolerance = 0.002f) =>
        Assert.True(Vector2.Distance(aExpected, aActual) <= aTolerance, $"Expected {aExpected}, got {aActual}.");
}
