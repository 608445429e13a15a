/*
 * Feeds the font lookup scripted fc-match answers and checks which font, or which reason for
 * having none, comes out. An answer has three lines: the font's path, the face index, and the
 * charset as hexadecimal code points and ranges. A lookup checks that answer and the named file
 * first, and only a font that passes is probed; the probe's verdict is kept in a file in the data
 * folder and spares later lookups the probe. FakeFontConfig holds the scripted answer, the probe's
 * outcome and the list of probes made, so a test sets those before it calls Find.
 */
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>fontconfig's answer treated as outside input: what fc-match says, the file it names, the verdict kept on it.</summary>
public sealed class SystemFontTests : IDisposable
{
    /// <summary>
    /// The code point the lookups ask for, the first of the range 4e00-9fff that most answers
    /// offer.
    /// </summary>
    private const int Han = 0x4E00;

    private readonly FakeFontConfig fonts = new();

    public void Dispose() => fonts.Dispose();

    /// <summary>Each bad answer: how fc-match gives it, and the words of the one reason the game plays in English.</summary>
    public static TheoryData<string, Action<FakeFontConfig>, string> BadAnswers() => new()
    {
        { "a font that does not exist", f => f.Answer("/no/such/font.ttf\n0\n20-7e 4e00-9fff\n"), "/no/such/font.ttf does not exist" },
        { "a folder", f => f.Answer($"{f.Root}\n0\n20-7e 4e00-9fff\n"), "is a folder" },
        { "/dev/zero", f => f.Answer("/dev/zero\n0\n20-7e 4e00-9fff\n"), "/dev/zero is no font file" },
        { "a link to /dev/zero", f => f.Answer($"{Link(f, "zero.ttf", "/dev/zero")}\n0\n20-7e 4e00-9fff\n"), "zero.ttf is no font file" },
        { "a link that leads nowhere", f => f.Answer($"{Link(f, "gone.ttf", "/no/such/file")}\n0\n20-7e 4e00-9fff\n"), "gone.ttf does not exist" },
        { "a 3 GB sparse file", f => f.Answer($"{Sparse(f, 3L << 30)}\n0\n20-7e 4e00-9fff\n"), "far more than a font" },
        { "face 999999 of a collection", f => f.Answer($"{f.Write("c.ttc", FontBytes.Collection(2))}\n999999\n20-7e 4e00-9fff\n"), "face 999999 asked of a collection of 2" },
        { "face 1 of a single font", f => f.Answer($"{f.Write("a.ttf", FontBytes.Single())}\n1\n20-7e 4e00-9fff\n"), "face 1 asked of a file with one face" },
        { "a face past the file's end", f => f.Answer($"{f.Write("c.ttc", FontBytes.Collection(2, firstFaceAt: 1 << 20))}\n0\n20-7e 4e00-9fff\n"), "face 0 starts past the file's end" },
        { "a table directory past the file's end", f => f.Answer($"{f.Write("a.ttf", FontBytes.Single(tables: 200)[..100])}\n0\n20-7e 4e00-9fff\n"), "does not fit the file" },
        { "a text file as the font", f => f.Answer($"{f.Write("a.ttf", "<html>not a font at all</html>"u8.ToArray())}\n0\n20-7e 4e00-9fff\n"), "not a TrueType or OpenType font" },
        { "a charset that is not hexadecimal", f => f.Answer($"{f.Write("a.ttf", FontBytes.Single())}\n0\n20-7e zz-7f\n"), "the charset holds \"zz-7f\"" },
        { "a charset of 0-7ffffff", f => f.Answer($"{f.Write("a.ttf", FontBytes.Single())}\n0\n0-7ffffff\n"), "the charset holds \"0-7ffffff\"" },
        { "a range that runs backwards", f => f.Answer($"{f.Write("a.ttf", FontBytes.Single())}\n0\n7e-20\n"), "the charset holds \"7e-20\"" },
        { "a face index that is not a number", f => f.Answer($"{f.Write("a.ttf", FontBytes.Single())}\n-1\n20-7e 4e00-9fff\n"), "the face index \"-1\"" },
        { "a path that is not a full one", f => f.Answer("fonts/a.ttf\n0\n20-7e 4e00-9fff\n"), "not a full path" },
        { "no answer", f => f.Answer(""), "fontconfig names no font" },
        { "a font without the texts' glyphs", f => f.Answer($"{f.Write("a.ttf", FontBytes.Single())}\n0\n20-7e\n"), "a.ttf has no glyph for U+4E00" },
        { "a failing fc-match", f => f.Answer("", exitCode: 1), "fc-match failed (exit 1)" },
        { "an fc-match that talks for ever", f => f.Script("exec yes 20-7e"), "fc-match answered more than" },
        { "an fc-match that hangs", f => f.Script("exec sleep 60"), "fc-match did not answer within 1 s" },
        { "an fc-match that leaves a child holding its answer", f => f.Script("sleep 60 &\nexit 0"), "fc-match did not answer within 1 s" },
    };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_answer_is_no_font_with_its_reason_and_nothing_is_loaded(string answer, Action<FakeFontConfig> give, string reason)
    {
        // The row's action sets up the answer on this test's own fake, so it has to run before the
        // lookup.
        give(fonts);

        // The limit of one second keeps the hanging scripts short, and it is the "within 1 s"
        // their expected reasons name.
        var (font, problem) = fonts.Lookup(TimeSpan.FromSeconds(1)).Find("sans:lang=zh-cn", [Han]);

        Assert.Null(font);
        Assert.True(problem.Contains(reason, StringComparison.Ordinal), $"{answer}: {problem}");
        // A bad answer is refused before the probe, so there is no probe and no verdict to keep.
        Assert.Empty(fonts.Probed);
        Assert.False(File.Exists(Path.Combine(fonts.DataDir, FontVerdicts.FileName)));
    }

    [Fact]
    public void A_font_is_probed_once_and_its_verdict_is_kept_beside_the_save_for_the_next_start()
    {
        var file = fonts.Write("a.ttc", FontBytes.Collection(3));
        fonts.Answer($"{file}\n2\n20-7e 4e00-9fff\n");

        var (first, _) = fonts.Find(Han);
        var (second, _) = fonts.Find(Han); // a new start: the verdicts read again from the file

        // The stamp ties a verdict to path, face, size and modification time.
        Assert.Equal(new FontFileStamp(file, 2, new FileInfo(file).Length, new FileInfo(file).LastWriteTimeUtc), first!.File);
        Assert.Equal(first.File, second!.File);
        Assert.Single(fonts.Probed);
        // Both Chinese characters lie in 4e00-9fff and the rest in 20-7e; the Hangul syllables of
        // the next line start at U+AC00, past the charset.
        Assert.True(first.Draws("农场 Farm"));
        Assert.False(first.Draws("농장"));
    }

    [Fact]
    public void A_font_that_failed_its_probe_is_never_loaded_again_until_the_file_changes()
    {
        var file = fonts.Write("a.ttf", FontBytes.Single());
        fonts.Answer($"{file}\n0\n20-7e 4e00-9fff\n");
        fonts.ProbeSays = FontProbeOutcome.Fails;

        var crashed = fonts.Find(Han);
        fonts.ProbeSays = FontProbeOutcome.Loads;
        var again = fonts.Find(Han);
        // The modification time is part of the stamp, so the kept verdict no longer fits the file
        // and the font is probed again.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(1)); // a new version of the package
        var updated = fonts.Find(Han);

        Assert.Equal((null, $"{file} is not loaded: the probe crashed"), crashed);
        Assert.Equal((null, $"{file} failed its load test at an earlier start and is not loaded"), again);
        Assert.NotNull(updated.Font);
        // Two probes in the first lookup, none in the second, which goes by the verdict, and one
        // after the file changed.
        Assert.Equal(3, fonts.Probed.Count); // the failure came twice before the font was condemned
    }

    [Fact]
    public void A_probe_that_fails_once_and_then_loads_keeps_the_font()
    {
        fonts.Answer($"{fonts.Write("a.ttf", FontBytes.Single())}\n0\n20-7e 4e00\n");
        // Only the first probe fails; the retry within the same lookup loads.
        fonts.FirstProbesSay.Enqueue(FontProbeOutcome.Fails);

        Assert.NotNull(fonts.Find(Han).Font);
        Assert.NotNull(fonts.Find(Han).Font);
        // Both probes belong to the first lookup; the second lookup finds the verdict.
        Assert.Equal(2, fonts.Probed.Count);
    }

    [Fact]
    public void A_probe_that_could_not_tell_leaves_no_verdict_and_runs_again_next_time()
    {
        fonts.Answer($"{fonts.Write("a.ttf", FontBytes.Single())}\n0\n20-7e 4e00\n");
        fonts.ProbeSays = FontProbeOutcome.Unknown;

        Assert.Null(fonts.Find(Han).Font);
        fonts.ProbeSays = FontProbeOutcome.Loads;
        Assert.NotNull(fonts.Find(Han).Font);
        // One probe for each lookup: an unknown outcome is neither retried at once, as a failure
        // is, nor remembered.
        Assert.Equal(2, fonts.Probed.Count);
    }

    [Theory]
    [InlineData("{\"fonts\":[{\"path\":\"a\\xff\"}]}")]
    [InlineData("not json")]
    [InlineData("{\"fonts\":[{\"path\":\"/a.ttf\",\"face\":0,\"size\":1e30,\"modified\":\"x\",\"loads\":1}]}")]
    public void A_damaged_verdict_file_is_kept_aside_and_the_font_probed_again(string kept)
    {
        // Latin-1 writes each character as one byte, so the \xff of the first row becomes a lone
        // FF, which is not valid UTF-8.
        File.WriteAllBytes(Path.Combine(fonts.DataDir, FontVerdicts.FileName), System.Text.Encoding.Latin1.GetBytes(kept));
        fonts.Answer($"{fonts.Write("a.ttf", FontBytes.Single())}\n0\n20-7e 4e00\n");

        Assert.NotNull(fonts.Find(Han).Font);
        Assert.Single(fonts.Probed);
        Assert.NotEmpty(Directory.GetFiles(fonts.DataDir, FontVerdicts.FileName + ".corrupt-*"));
    }

    [Fact]
    public void Fc_match_is_looked_for_in_the_searched_folders_then_in_the_systems_own()
    {
        var elsewhere = Path.Combine(fonts.Root, "elsewhere");
        Directory.CreateDirectory(elsewhere);
        File.WriteAllText(Path.Combine(elsewhere, "fc-match"), "not a program"); // not executable, so passed over
        // What is expected depends on the machine: the first of the two paths that exists, or null
        // where neither does, so the test does not need fontconfig installed.
        var system = new[] { "/usr/bin/fc-match", "/usr/local/bin/fc-match" }.FirstOrDefault(File.Exists);

        Assert.Equal(Path.Combine(fonts.Bin, "fc-match"), FontConfig.Find($"relative/bin:{elsewhere}:{fonts.Bin}"));
        Assert.Equal(system, FontConfig.Find(null)); // no PATH at all
        Assert.Equal(system, FontConfig.Find(elsewhere));
    }

    [Fact]
    public void A_charset_is_kept_as_its_ranges()
    {
        var (charset, _) = FontCharset.Parse("4e00-9fff 20-7e a0 10ffff");
        var (everything, _) = FontCharset.Parse("0-10ffff");

        // 4e00-9fff holds 0x5200 code points, 20-7e holds 95, and a0 and 10ffff one each: 21,089
        // in all.
        Assert.Equal(0x5200 + 95 + 2, charset!.Count);
        Assert.True(charset.Contains('~') && charset.Contains(0xA0) && charset.Contains(0x9FFF) && charset.Contains(0x10FFFF));
        // These are the nearest neighbours outside the ranges, where an off-by-one would show.
        Assert.False(charset.Contains(0x1F) || charset.Contains(0xA1) || charset.Contains(0xA000));
        Assert.Equal(0x110000, everything!.Count);
        // 0x110000 code points in 16 picks gives a step of 0x11000.
        Assert.Equal([0, 0x11000, 0x22000], everything.Spread(16).Take(3));
        Assert.Equal(16, everything.Spread(16).Count());
        // Asking for more than there are gives every code point, in ascending order although the
        // text named 4e00-9fff first.
        Assert.Equal(Enumerable.Range(0x20, 95).Append(0xA0).Concat(Enumerable.Range(0x4E00, 0x5200)).Append(0x10FFFF), charset.Spread(int.MaxValue));
        // 21,089 / 96 asks for 219 picks. The ranges 20-7e and a0 fill positions 0 to 95, so
        // position 96 is 4E00, 192 is 4E60 and 288 is 4EC0.
        Assert.Equal([0x20, 0x4E00, 0x4E60, 0x4EC0], charset.Spread((int)(charset.Count / 96)).Take(4)); // every 96th: the 96th is past the first two ranges
    }

    [Fact]
    public void A_collections_face_is_handed_to_the_loader_with_its_directory_in_front()
    {
        var bytes = FontBytes.Collection(3, tables: 4);
        var file = fonts.Write("c.ttc", bytes);
        var (stamp, _) = FontFile.Check(file, 1);

        var face = FontFile.FaceBytes(stamp!);

        // Where face 1's directory starts: a 12-byte header, three 4-byte offsets, then face 0's
        // directory of 12 bytes plus 16 for each of four tables, 12 + 12 + 76 = 100.
        var second = 12 + (4 * 3) + (12 + (16 * 4));
        Assert.Equal(bytes.AsSpan(second, 12 + (16 * 4)).ToArray(), face[..(12 + (16 * 4))]);
        // The directory is laid over the front and the length stays the same, because table
        // offsets count from the start of the file.
        Assert.Equal(bytes.Length, face.Length);
        // One byte less is enough: the size no longer matches the stamp.
        File.WriteAllBytes(file, bytes[..^1]);
        Assert.Throws<InvalidDataException>(() => FontFile.FaceBytes(stamp!)); // changed since it was checked
    }

    [Fact]
    public void A_font_linked_into_place_is_checked_and_stamped_as_the_file_it_leads_to()
    {
        var file = fonts.Write("real.ttc", FontBytes.Collection(2));
        fonts.Answer($"{Link(fonts, "linked.ttc", file)}\n1\n20-7e 4e00\n");

        var (font, _) = fonts.Find(Han);

        // The stamp keeps the link's own path but the size of the file behind it, so reading
        // through the link still agrees with the stamp.
        Assert.Equal((Path.Combine(fonts.Root, "linked.ttc"), new FileInfo(file).Length), (font!.File.Path, font.File.Size));
        Assert.Equal(FontBytes.Collection(2).Length, FontFile.FaceBytes(font.File).Length);
    }

    /// <summary>
    /// Returns the path of the link, not of its target; the target need not exist, which the row
    /// with the dangling link relies on.
    /// </summary>
    private static string Link(FakeFontConfig fonts, string name, string target) =>
        File.CreateSymbolicLink(Path.Combine(fonts.Root, name), target).FullName;

    /// <summary>
    /// Sets the length without writing any data, so a file of 3 GB is made at once; CreateNew
    /// throws if the name is already taken.
    /// </summary>
    private static string Sparse(FakeFontConfig fonts, long length)
    {
        var path = Path.Combine(fonts.Root, "huge.ttf");
        using var file = new FileStream(path, FileMode.CreateNew);
        file.SetLength(length);
        return path;
    }
}
