using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge.Tests;

/// <summary>A bare host with an in-memory store (or the one given), for engine tests.</summary>
public sealed class EngineScope : IDisposable
{
    public EngineScope(int seed = 1, SettingsStore? store = null)
    {
        Host = new GameHost(store ?? SettingsStore.InMemory(), seed, Log);
    }

    public GameHost Host { get; }
    public MemoryLog Log { get; } = new();

    /// <summary>Hands the host the desktop's services as <paramref name="change"/> leaves them, as the game's boot would.</summary>
    public void HandServices(Func<GameServices, GameServices> change) => change(GameServices.Local(Host)).HandTo(Host);

    public void Frame() => Host.Step(GameHost.FixedStep);

    public void Advance(float seconds) => Host.Advance(seconds);

    public void Dispose() => Host.Dispose();
}
