using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The first scene of the build: the splash's object alone, which goes on to the main menu at once.</summary>
public static class SplashScene
{
    public static void Build() => new GameObject("StartSplash").AddComponent<StartSplash>();
}
