using System.Diagnostics;

namespace FarmMerge.Engine;

/// <summary>Opens a web address with the system; the service of a game's host (a test gives its own).</summary>
public interface IUrlOpener
{
    /// <summary>Hands <paramref name="url"/> over without waiting; <paramref name="failed"/> hears why, on the main thread, if it could not be opened.</summary>
    void Open(string url, Action<string> failed);
}

/// <summary>What a web address is: only an absolute http or https address with a host is ever handed over.</summary>
public static class UrlOpener
{
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;
}

/// <summary>
/// The system's opener (xdg-open, open, explorer), started with the address as its one argument and
/// never through a shell. An opener that cannot be started, or that ends saying it failed (xdg-open
/// with no browser to hand the address to), is a failure, reported on the host's main thread.
/// </summary>
public sealed class SystemUrlOpener(MainThreadQueue mainThread) : IUrlOpener
{
    public void Open(string url, Action<string> failed)
    {
        // explorer ends with 1 even when it opened the page: only a start that failed counts there.
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardError = true };
        start.ArgumentList.Add(url);
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new InvalidOperationException("no process was started");
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            failed($"{opener}: {error.Message}");
            return;
        }

        _ = Task.Run(async () =>
        {
            using (process)
            {
                var said = await process.StandardError.ReadToEndAsync().ConfigureAwait(false);
                await process.WaitForExitAsync().ConfigureAwait(false);
                if (process.ExitCode != 0 && !OperatingSystem.IsWindows())
                {
                    var reason = said.Trim() is { Length: > 0 } text ? text.Split('\n')[^1] : $"ended with {process.ExitCode}";
                    mainThread.Post(() => failed($"{opener}: {reason}"));
                }
            }
        });
    }
}
