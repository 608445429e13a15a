using System.Diagnostics;

namespace FarmMerge.Engine;

/// <summary>
/// Hands a web address to the system's opener (xdg-open, open, explorer) as one argument, never
/// through a shell, and only an absolute http or https address; anything else is logged and dropped.
/// </summary>
public static class UrlOpener
{
    /// <summary>The current host's way of opening an address; the system's opener unless a test puts in its own.</summary>
    public static Action<string> Open
    {
        get => Slot.Value;
        set => Slot.Value = value;
    }

    private static Holder Slot => GameHost.Current.Local(static () => new Holder());

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;

    /// <summary>Opens <paramref name="url"/> if it is a web address; does not wait for the opener.</summary>
    public static void OpenURL(string url)
    {
        if (!IsWebAddress(url))
        {
            Log.Write($"not opened, not an http or https address: {url}");
            return;
        }

        Log.Information($"opening {url}");
        Open(url);
    }

    /// <summary>Starts the system's opener with the address as its only argument.</summary>
    public static void SystemOpener(string url)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Write($"could not open {url}: {opener}: {error.Message}");
        }
    }

    private sealed class Holder
    {
        public Action<string> Value = SystemOpener;
    }
}
