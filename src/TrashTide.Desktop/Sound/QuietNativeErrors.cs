using System.Runtime.InteropServices;

namespace TrashTide.Desktop.Sound;

/// <summary>
/// Opening the audio device on a machine without one makes the native sound libraries print their own
/// complaints on stderr. The game reports that case with one line of its own, so while the device opens the
/// process's stderr points at /dev/null (Linux only; elsewhere the action just runs).
/// </summary>
internal static partial class QuietNativeErrors
{
    private const int StdErr = 2;
    private const int WriteOnly = 1;

    public static void Run(Action action)
    {
        if (!OperatingSystem.IsLinux())
        {
            action();
            return;
        }
        int saved = -1, devNull = -1;
        try
        {
            Console.Error.Flush();
            saved = dup(StdErr);
            devNull = open("/dev/null", WriteOnly);
            if (saved >= 0 && devNull >= 0) dup2(devNull, StdErr);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            saved = -1;
        }
        try
        {
            action();
        }
        finally
        {
            if (saved >= 0)
            {
                dup2(saved, StdErr);
                close(saved);
            }
            if (devNull >= 0) close(devNull);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int dup2(int oldFd, int newFd);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int fd);
}
