/*
 * Checks on Linux that DeviceBuffer.Request sets its variable in libc's environment when unset and
 * keeps a value already there. That environment belongs to the whole process, so the test puts the
 * earlier state back even when an assertion fails.
 */
using System.Runtime.InteropServices;
using Lanternfall.Desktop;

namespace Lanternfall.Tests.Desktop;

public class DeviceBufferTests
{
    [Fact]
    public void TheWishReachesTheNativeEnvironmentAndLeavesThePlayersOwnAlone()
    {
        if (!OperatingSystem.IsLinux())
            return;
        string? before = Read();
        try
        {
            // The runtime's own environment would look right and never reach the sound library.
            _ = unsetenv(DeviceBuffer.Variable);
            DeviceBuffer.Request();
            Assert.Equal(DeviceBuffer.Milliseconds.ToString(), Read());

            _ = setenv(DeviceBuffer.Variable, "200", 1);
            DeviceBuffer.Request();
            Assert.Equal("200", Read());
        }
        finally
        {
            _ = before == null ? unsetenv(DeviceBuffer.Variable) : setenv(DeviceBuffer.Variable, before, 1);
        }
    }

    private static string? Read() => Marshal.PtrToStringUTF8(getenv(DeviceBuffer.Variable));

    /// <summary>
    /// Returns a raw pointer because the memory belongs to libc: declared as string, the marshaller
    /// would try to free it.
    /// </summary>
    [DllImport("libc")]
    private static extern nint getenv(string name);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int unsetenv(string name);
}
