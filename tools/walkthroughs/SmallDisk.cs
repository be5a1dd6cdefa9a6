/*
 * Mounts a tmpfs over a folder, copies the folder's files into it and writes a filler file until
 * no space is left. The constructor does all of this in that order, and Dispose unmounts, which
 * brings the folder's own files back and drops whatever was written meanwhile.
 */
using System.Diagnostics;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>
/// A small memory filesystem mounted over a folder, keeping what the folder held, and then filled up: a full disk under
/// the game. Mounting needs root.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const int SizeKiB = 4096;
    private const int FillerBlock = 4096;

    private const string Filler = "filler";

    private readonly string _folder;
    private bool _isMounted;

    public SmallDisk(string folder)
    {
        _folder = Path.GetFullPath(folder);
        // The files are read before mounting, because the mount hides them.
        var kept = Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(_folder, file), File.ReadAllBytes);
        Run("mount", "-t", "tmpfs", "-o", $"size={SizeKiB}k", "tmpfs", _folder);
        // Set before anything else can fail, so that Dispose knows there is a mount to undo.
        _isMounted = true;
        try
        {
            foreach (var (name, bytes) in kept)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_folder, name))!);
                File.WriteAllBytes(Path.Combine(_folder, name), bytes);
            }
            // Filling comes last, since the kept files need the space first.
            Fill();
        }
        catch
        {
            // A constructor that throws leaves its caller no object to dispose, so the mount is
            // undone here, for example when the kept files exceed 4 MiB.
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        if (_isMounted)
            Run("umount", _folder);
        _isMounted = false;
    }

    private static void Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start) ?? throw new IOException($"{command} did not start.");
        // Read before waiting, or a command that fills the pipe would never exit.
        string error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{command} failed ({error.Trim()}); a full disk is made by mounting, as root.");
    }

    private void Fill()
    {
        var block = new byte[FillerBlock];
        try
        {
            // A buffer size of 1 turns off the stream's own buffering, so a full disk shows at the
            // write itself.
            using var filler = File.Create(Path.Combine(_folder, Filler), 1);
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }
}
