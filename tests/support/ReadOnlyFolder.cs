using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Ostrana.Tests;

/// <summary>
/// Runs code against a folder that may not be written. Root writes anywhere, so as root the code runs on a thread that
/// has given up that power; capabilities belong to a thread, and the rest of the process keeps them.
/// </summary>
[SupportedOSPlatform("linux")]
internal static partial class ReadOnlyFolder
{
    private const uint CapabilityVersion3 = 0x20080522;
    private const int OverrideAccess = 1, OverrideReading = 2;

    public static void Run(string folder, World world, Action action)
    {
        var mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Exception? fault = null;
        var thread = new Thread(() =>
        {
            try
            {
                if (Environment.IsPrivilegedProcess) GiveUpOverride();
                world.MakeCurrent();
                action();
            }
            catch (Exception exception)
            {
                fault = exception;
            }
        });
        thread.Start();
        thread.Join();
        File.SetUnixFileMode(folder, mode);
        world.MakeCurrent();
        if (fault is not null) ExceptionDispatchInfo.Throw(fault);
    }

    private static void GiveUpOverride()
    {
        var header = new Header { Version = CapabilityVersion3 };
        var data = new Data[2];
        if (capget(ref header, data) != 0) throw new InvalidOperationException($"capget failed: {Marshal.GetLastPInvokeError()}");
        data[0].Effective &= ~((1u << OverrideAccess) | (1u << OverrideReading));
        if (capset(ref header, data) != 0) throw new InvalidOperationException($"capset failed: {Marshal.GetLastPInvokeError()}");
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int capget(ref Header header, [In, Out] Data[] data);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int capset(ref Header header, [In] Data[] data);

    private struct Header
    {
        public uint Version;
        public int Process;
    }

    private struct Data
    {
        public uint Effective;
        public uint Permitted;
        public uint Inheritable;
    }
}
