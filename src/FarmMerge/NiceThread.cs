using System.Runtime.InteropServices;
using FarmMerge.Engine;

namespace FarmMerge;

/// <summary>
/// On Linux a thread's priority setting does not reach the scheduler, but each thread has a nice value
/// of its own, which it may raise (so lower its priority) without any privilege.
/// </summary>
internal static partial class NiceThread
{
    private const int PrioProcess = 0; // with a thread id, setpriority takes that one thread
    private const int Nicest = 19;

    /// <summary>Gives the calling thread the lowest priority; where that fails it keeps the one it has.</summary>
    public static void Lowest()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            if (SetPriority(PrioProcess, GetThreadId(), Nicest) != 0)
            {
                Log.Trace($"could not lower a worker's priority: error {Marshal.GetLastPInvokeError()}");
            }
        }
        catch (EntryPointNotFoundException error)
        {
            Log.Trace($"could not lower a worker's priority: {error.Message}");
        }
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();

    [LibraryImport("libc", EntryPoint = "setpriority", SetLastError = true)]
    private static partial int SetPriority(int which, int who, int priority);
}
