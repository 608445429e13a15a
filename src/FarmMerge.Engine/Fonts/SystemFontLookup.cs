namespace FarmMerge.Engine;

/// <summary>
/// Finds the system's font for a pattern, treating fontconfig's answer as outside input: the answer is
/// read strictly, the file checked, and the font loaded first in a probe whose verdict is kept.
/// </summary>
/// <param name="searchPath">the folders fc-match is looked for in (as PATH holds them) before the system's usual ones</param>
public sealed class SystemFontLookup(FontVerdicts verdicts, FontProbe probe, TimeSpan limit, string? searchPath)
{
    // Glyphs beyond those asked for, spread over the font, that the probe draws too.
    private const int SpreadProbed = 512;

    private readonly object gate = new();

    /// <summary>The font fontconfig names for <paramref name="pattern"/>, when it has every code point of <paramref name="needed"/>; otherwise none and why.</summary>
    public (SystemFont? Font, string Problem) Find(string pattern, IReadOnlyCollection<int> needed)
    {
        ArgumentNullException.ThrowIfNull(needed);
        var (answer, problem) = FontConfig.Match(pattern, limit, searchPath);
        if (answer == null)
        {
            return (null, problem);
        }

        var missing = needed.Where(point => !answer.Glyphs.Contains(point)).ToList();
        if (missing.Count > 0)
        {
            return (null, $"{Path.GetFileName(answer.File)} has no glyph for {string.Join(" ", missing.Take(8).Select(point => $"U+{point:X4}"))}");
        }

        var (stamp, fileProblem) = FontFile.Check(answer.File, answer.Face);
        if (stamp == null)
        {
            return (null, fileProblem);
        }

        // One probe at a time: two patterns often name the same file.
        lock (gate)
        {
            switch (verdicts.Loads(stamp))
            {
                case true:
                    return (new SystemFont(stamp, answer.Glyphs), "");
                case false:
                    return (null, $"{answer.File} failed its load test at an earlier start and is not loaded");
            }

            var probed = needed.Concat(answer.Glyphs.Spread(SpreadProbed)).Distinct().Order().ToArray();
            var (outcome, why) = probe(stamp, probed);
            if (outcome == FontProbeOutcome.Fails)
            {
                // A font is condemned for good only by a failure that comes again, not by one the machine made (a process killed for memory).
                (outcome, why) = probe(stamp, probed);
            }
            if (outcome != FontProbeOutcome.Unknown)
            {
                verdicts.Keep(stamp, outcome == FontProbeOutcome.Loads);
            }

            return outcome == FontProbeOutcome.Loads ? (new SystemFont(stamp, answer.Glyphs), "") : (null, $"{answer.File} is not loaded: {why}");
        }
    }
}
