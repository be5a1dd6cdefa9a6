using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Player;

/// <summary>The hero's short way to the tutorials that teach his controls.</summary>
internal static class Lessons
{
    public static bool IsRunning(teachContent lesson) =>
        TutorialsManager.Current is { isTutorials: true } tutorials && tutorials.TeachContent == lesson;

    /// <summary>Ends this tutorial if it is the one that runs, and tells whether it was.</summary>
    public static bool End(teachContent lesson)
    {
        if (!IsRunning(lesson))
            return false;
        TutorialsManager.instance.TutorialsEnd();
        return true;
    }
}
