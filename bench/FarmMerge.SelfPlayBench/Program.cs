using System.Diagnostics;
using System.Globalization;
using FarmMerge.Bench;
using FarmMerge.Engine;
using FarmMerge.Game;

// Headless self-play speed: the real game in a host on a manual clock, a fixed number of frames per
// run, one seed per run, after warm-up games that are not counted.
//   FarmMerge.SelfPlayBench [RUNS [FRAMES]]
var runs = args.Length > 0 ? Positive(args[0]) : 9;
var frames = args.Length > 1 ? Positive(args[1]) : 12_000;
if (runs == null || frames == null || args.Length > 2)
{
    Console.Error.WriteLine("usage: FarmMerge.SelfPlayBench [RUNS [FRAMES]] (both whole numbers above 0)");
    return 2;
}

// Long enough for the JIT to finish its optimised code of the game's hot paths.
var warmUp = Stopwatch.StartNew();
for (var seed = -1; warmUp.Elapsed < TimeSpan.FromSeconds(3); seed--)
{
    Play(seed, 6000);
}

var results = Enumerable.Range(1, runs.Value).Select(seed => Play(seed, frames.Value)).ToArray();
foreach (var (run, i) in results.Select((run, i) => (run, i + 1)))
{
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"seed {i}: {run.Placements} placements, {run.Games} games over, {run.Seconds * 1000:F0} ms: {run.PlacementsPerSecond:F0} placements/s, {run.FramesPerSecond:F0} frames/s"));
}

Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"self-play, median of {runs} runs of {frames} frames: {Percentiles.Median(results.Select(r => r.PlacementsPerSecond)):F0} placements/s, {Percentiles.Median(results.Select(r => r.FramesPerSecond)):F0} frames/s of wall time"));
return 0;

static int? Positive(string text) =>
    int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value > 0 ? value : null;

// One seeded game after another for a fixed number of frames of 1/60 s; boot and the first frame are left out.
static Run Play(int seed, int frames)
{
    GC.Collect();
    GC.WaitForPendingFinalizers();
    using var host = SelfPlay.ReturningPlayer(seed);
    FarmMergeGame.Boot(host, SelfPlay.Options);
    host.Step(GameHost.FixedStep);
    var placements = SelfPlay.Placements(host);
    var games = SelfPlay.GamesOver(host);
    var clock = Stopwatch.StartNew();
    for (var i = 0; i < frames; i++)
    {
        host.Step(GameHost.FixedStep);
    }

    var seconds = clock.Elapsed.TotalSeconds;
    return new Run(SelfPlay.Placements(host) - placements, SelfPlay.GamesOver(host) - games, frames, seconds);
}

internal readonly record struct Run(int Placements, int Games, int Frames, double Seconds)
{
    public double PlacementsPerSecond => Placements / Seconds;

    public double FramesPerSecond => Frames / Seconds;
}
