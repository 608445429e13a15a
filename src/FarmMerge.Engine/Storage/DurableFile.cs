namespace FarmMerge.Engine;

/// <summary>How one save went: null when the snapshot is durable under the main name, else why not, and what happened.</summary>
internal readonly record struct SaveOutcome(string? Problem, string? Detail)
{
    public static SaveOutcome Done => default;
}

/// <summary>
/// Replaces the save so that at every moment, even at a power loss, a whole snapshot as new as the
/// last durable one stands under a name a start reads: the new bytes go to a temporary file made
/// durable first; the old main file becomes the backup by a second name (never by deleting first);
/// the temporary file is renamed over the main one; the folder is flushed. A temporary file that
/// holds the newest snapshot is renamed into place before it is ever written again.
/// </summary>
/// <param name="newestMain">the bytes of the main file while it holds the newest snapshot, else null</param>
/// <param name="pendingTemporary">the bytes of the temporary file while it holds the newest snapshot, else null</param>
internal sealed class DurableFile(IStoreFiles files, string folder, byte[]? newestMain, byte[]? pendingTemporary)
{
    private readonly string main = SettingsFile.MainPath(folder);
    private readonly string backup = SettingsFile.BackupPath(folder);
    private readonly string temporary = SettingsFile.TemporaryPath(folder);
    private string? lastBackupFailure;

    public SaveOutcome Write(byte[] bytes)
    {
        if (pendingTemporary != null)
        {
            var earlier = Commit(pendingTemporary);
            if (pendingTemporary != null)
            {
                return earlier; // writing the temporary file now would destroy the newest snapshot
            }
        }

        try
        {
            FileReplace.ClearTemporary(files, temporary, KeptFiles.Save);
            files.Write(temporary, bytes);
            files.Flush(temporary);
        }
        catch (Exception error) when (SaveProblems.IsDiskError(error))
        {
            FileReplace.TryDelete(files, temporary); // what was written of it only takes space
            return new SaveOutcome(SaveProblems.Of(error, temporary), error.Message);
        }

        return Commit(bytes);
    }

    /// <summary>Puts the durable temporary file in place, and flushes the folder so that its name is durable too.</summary>
    private SaveOutcome Commit(byte[] bytes)
    {
        if (newestMain != null)
        {
            KeepBackup(newestMain);
        }

        var outcome = Publish(bytes);
        try
        {
            files.FlushFolder(folder);
        }
        catch (Exception error) when (SaveProblems.IsDiskError(error))
        {
            return outcome.Problem != null ? outcome : new SaveOutcome(SaveProblems.Of(error, folder), error.Message);
        }

        return outcome;
    }

    /// <summary>Renames the new snapshot over the main file, or, where the main name cannot take it, over the backup.</summary>
    private SaveOutcome Publish(byte[] bytes)
    {
        try
        {
            files.Rename(temporary, main);
            (newestMain, pendingTemporary) = (bytes, null);
            return SaveOutcome.Done;
        }
        catch (Exception error) when (SaveProblems.IsDiskError(error))
        {
            var problem = SaveProblems.Of(error, main);
            try
            {
                files.Rename(temporary, backup);
                (newestMain, pendingTemporary) = (null, null);
                return new SaveOutcome(problem, $"{error.Message}; kept it as {Path.GetFileName(backup)}");
            }
            catch (Exception second) when (SaveProblems.IsDiskError(second))
            {
                (newestMain, pendingTemporary) = (null, bytes);
                return new SaveOutcome(problem, $"{error.Message}; {second.Message}; it stays in {Path.GetFileName(temporary)}");
            }
        }
    }

    /// <summary>Gives the main file the backup's name too; where links cannot be made, copies it.</summary>
    private void KeepBackup(byte[] mainBytes)
    {
        try
        {
            files.Delete(backup);
            files.Link(main, backup);
            return;
        }
        catch (Exception error) when (SaveProblems.IsDiskError(error))
        {
            LogBackupFailure($"cannot link {Path.GetFileName(backup)} ({error.Message}); copying instead");
        }

        try
        {
            files.Write(backup, mainBytes);
            files.Flush(backup);
        }
        catch (Exception error) when (SaveProblems.IsDiskError(error))
        {
            LogBackupFailure($"cannot write {Path.GetFileName(backup)} ({error.Message})");
        }
    }

    private void LogBackupFailure(string what)
    {
        if (what != lastBackupFailure)
        {
            lastBackupFailure = what; // once, not at every save
            Log.Write("settings: " + what);
        }
    }
}
