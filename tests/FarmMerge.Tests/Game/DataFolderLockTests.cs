/*
 * Checks that a data folder admits one game at a time and that a game on a read-only disk still
 * runs and says that nothing is kept. The rival game is a real second process, started by
 * SecondGame, whose exit code and output tell whether it got the folder.
 */
using System.Diagnostics;
using System.Reflection;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>One game per data folder, whatever happens to the lock file; and a folder that cannot be written still plays.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case has its own folder, and
    /// Dispose removes it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("fm-lock-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string LockFile => Path.Combine(folder, DataFolderLock.FileName);

    public static TheoryData<string> WhatHappensToTheLockFile() => ["deleted", "replaced", "made a folder"];

    [Theory]
    [MemberData(nameof(WhatHappensToTheLockFile))]
    public void Deleting_or_replacing_the_lock_file_while_a_game_runs_lets_no_second_game_in(string happening)
    {
        // Taken before the lock file is touched, so the refusal must outlast the loss of that
        // file.
        DataFolderLock.Take(folder); // this process is the running game
        File.Delete(LockFile);
        switch (happening)
        {
            case "replaced":
                File.WriteAllText(LockFile, "");
                break;
            case "made a folder":
                Directory.CreateDirectory(LockFile);
                break;
        }

        // Started last, when the file is missing, is a fresh empty one, or has a folder in its
        // place.
        var (code, output, errors) = SecondGame();

        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.Equal($"FarmMerge is already running with the save in {folder}", errors.Trim());
    }

    [Fact]
    public void A_second_game_gets_the_folder_once_the_first_has_let_it_go()
    {
        var (code, output, _) = SecondGame();
        Assert.Equal(0, code);
        Assert.Equal("locked", output.Trim());
    }

    [MachineFact(Machine.Tmpfs)]
    public void A_read_only_data_folder_lets_the_game_start_and_play_and_the_save_line_says_progress_is_not_kept()
    {
        using var disk = new TinyDisk();
        // Lock file and save have to exist before the remount, as nothing can be created on the
        // disk afterwards.
        File.WriteAllText(Path.Combine(disk.Path, DataFolderLock.FileName), "");
        File.WriteAllText(SettingsFile.MainPath(disk.Path), "{\"firstPlay\": 1, \"coin\": \"2500\"}");
        Assert.True(Machine.Run("mount", "-o", "remount,ro", disk.Path).Code == 0, "remounted read-only");

        // Taken by another process, which lets go at its end: a lock held here would keep the disk from being unmounted.
        Assert.Equal((0, "locked"), SecondGame(disk.Path) is var (code, output, _) ? (code, output.Trim()) : default);
        using var log = new FileLog(Path.Combine(disk.Path, KeptFiles.Log.Name));
        using var game = TestGame.Start(store: SettingsStore.Open(disk.Path), alsoLogTo: log);
        Assert.Equal(2500, GameData.getInstance().cCoin);
        game.Place(0, 0);
        // The move just made cannot be saved; the next frame then puts the reason into the notice.
        Assert.False(game.Store.Save());
        game.Frame();

        Assert.Equal("Progress is not being saved: the disk is read-only; the log is not being written", GameObject.Find("saveNotice")!.GetComponent<TextLabel>()!.Text);
    }

    /// <summary>Another process taking the folder as a game does.</summary>
    private (int Code, string Output, string Errors) SecondGame() => SecondGame(folder);

    /// <summary>
    /// Code 0 with "locked" on the output means the process got the folder; code 2 with a message
    /// on the error stream means it was refused.
    /// </summary>
    private static (int Code, string Output, string Errors) SecondGame(string folder)
    {
        // The path of the helper program comes from this assembly's metadata; Single throws if the
        // entry is missing or doubled.
        var target = typeof(DataFolderLockTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "StoreCrashTargetDll").Value!;
        using var process = Process.Start(new ProcessStartInfo("dotnet", [target, "lock", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        })!;
        process.StandardInput.Close(); // a game that got in lets go at once
        // One stream is read in the background while the other is read to its end: reading them in
        // turn could hang once the process fills the pipe nobody is reading.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Result, errors);
    }
}
