using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Runs this tool many times side by side, since a process holds only one game.</summary>
public static class Workers
{
    /// <summary>Prints each job's output as it ends, and returns how many failed. One that outlasts the limit has hung.</summary>
    public static int Run(IEnumerable<string[]> jobs, TimeSpan limit)
    {
        var failed = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 6) };
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), options, job =>
        {
            var (succeeded, output) = RunOne(job, limit);
            Console.Write(output);
            if (!succeeded)
                Interlocked.Increment(ref failed);
        });
        return failed;
    }

    private static (bool Succeeded, string Output) RunOne(string[] arguments, TimeSpan limit)
    {
        using var worker = Process.Start(new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        })!;
        var output = worker.StandardOutput.ReadToEndAsync();
        if (worker.WaitForExit(limit))
            return (worker.ExitCode == 0, output.Result);
        worker.Kill(entireProcessTree: true);
        return (false, $"{output.Result}FAIL {string.Join(' ', arguments)}: hung for {limit.TotalMinutes:0} minutes\n");
    }
}
