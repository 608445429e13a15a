/*
 * Runs a component that changes a setting in every frame and checks, without calling Save, that
 * each frame's value can be read from disk by a second store.
 */
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The host hands each frame's writes to the store's writer at the end of that frame.</summary>
public sealed class StoreHandOverTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("farmmerge-handover-").FullName;

    private sealed class Scorer : Behaviour
    {
        public int Score { get; set; }

        /// <summary>
        /// Raises the score before storing it, so frame 1 writes 1 and the value always equals the
        /// number of frames run.
        /// </summary>
        protected internal override void Update() => SettingsStore.Current.SetInt("score", ++Score);
    }

    [Fact]
    public void What_a_frame_writes_is_on_disk_once_the_frame_has_ended()
    {
        using var store = SettingsStore.Open(folder);
        using var game = new GameHost(store, 1, new MemoryLog());
        new GameObject("scorer").AddComponent<Scorer>();
        for (var frame = 1; frame <= 3; frame++)
        {
            game.Step(GameHost.FixedStep);
            // Writing goes on apart from the frame, so the test waits for it; otherwise the second
            // store could still find the previous score.
            store.WaitForWriter();
            using var reopened = SettingsStore.Open(folder);
            Assert.Equal(frame, reopened.GetInt("score"));
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
