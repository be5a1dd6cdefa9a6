/*
 * Holds the running routines and passes each moment of the frame on to them. Start runs a
 * routine's first steps at once, and Routine.Stop comes back through Forget to remove it. Loops
 * here can therefore change the set they walk, which Running has to allow.
 */
namespace Lanternfall.Platform;

/// <summary>All running routines, resumed in the order in which they started.</summary>
internal static class Routines
{
    private static readonly LiveSet<Routine> Running = new();

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.CanWait)
        {
            Log.Warning($"{owner} is hidden and cannot wait.");
            routine.Stop();
            return routine;
        }
        // Added before it advances, because a routine that ends in its first steps removes itself
        // at once.
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void Resume(WaitMoment moment)
    {
        foreach (var routine in Running)
            routine.Resume(moment);
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Forget(Routine routine) => Running.Remove(routine);
}
