using System.Diagnostics;

namespace FarmMerge.Tests;

/// <summary>Shell scripts a test puts on a program's path in place of a system tool.</summary>
public static class TestScripts
{
    /// <summary>
    /// Writes an executable script at <paramref name="path"/>. The file is written by a process of its
    /// own: a write handle held here could be inherited by a child that another test forks meanwhile,
    /// and running a file still open for writing fails with "Text file busy".
    /// </summary>
    public static void Write(string path, string body)
    {
        var source = Path.GetTempFileName();
        try
        {
            File.WriteAllText(source, "#!/bin/sh\n" + body + "\n");
            File.Delete(path);
            using var install = Process.Start(new ProcessStartInfo("install", ["-m", "0700", source, path]) { UseShellExecute = false })!;
            install.WaitForExit();
            if (install.ExitCode != 0)
            {
                throw new IOException($"install could not write {path} (exit {install.ExitCode})");
            }
        }
        finally
        {
            File.Delete(source);
        }
    }
}
