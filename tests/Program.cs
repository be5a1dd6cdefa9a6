using Lanternfall.Tests.Data;

namespace Lanternfall.Tests;

/// <summary>
/// Lets a test start this assembly as a process of its own, to kill it. The test runner does not come this way.
/// </summary>
internal static class Program
{
    private static void Main(string[] args)
    {
        if (args is [nameof(SaveSlotTests.SaveForEver), var folder])
            SaveSlotTests.SaveForEver(folder);
    }
}
