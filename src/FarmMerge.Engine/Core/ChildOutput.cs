using System.IO.Pipes;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace FarmMerge.Engine;

/// <summary>What a child process writes to a redirected stream, read on a thread of its own up to a bound.</summary>
public static class ChildOutput
{
    /// <summary>The stream's text up to its end, or null once it runs past <paramref name="longest"/> bytes.</summary>
    public static Task<string?> Read(Stream stream, int longest) => Task.Factory.StartNew(() =>
    {
        // On Unix a pipe stream reads through the sockets layer, whose first use loads three more
        // libraries into the start; the same pipe read as a plain file needs none of them. The
        // process keeps the pipe and closes it.
        if (stream is PipeStream pipe && !OperatingSystem.IsWindows())
        {
            using var handle = new SafeFileHandle(pipe.SafePipeHandle.DangerousGetHandle(), ownsHandle: false);
            using var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            return ReadAll(file, longest);
        }

        return ReadAll(stream, longest);
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static string? ReadAll(Stream stream, int longest)
    {
        var bytes = new MemoryStream();
        var buffer = new byte[16 << 10];
        for (var read = stream.Read(buffer); read > 0; read = stream.Read(buffer))
        {
            if (bytes.Length + read > longest)
            {
                return null;
            }

            bytes.Write(buffer, 0, read);
        }

        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }
}
