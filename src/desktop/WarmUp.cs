using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Lanternfall.Desktop;

/// <summary>Has the font opened and the program compiled in the background, so that nothing stalls when it first runs.</summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void OpenFont() => Task.Run(() => Fonts.Covers(new Rune('a')));

    /// <summary>
    /// Compiles every method ahead of its first call. It waits for the first frame: begun earlier, it holds up
    /// the compiling that reading and building the first scene need, and the window shows later.
    /// </summary>
    public static void Compile()
    {
        InBackground(typeof(Engine), typeof(Jitter2.World));
        InBackground(typeof(GameApp));
    }

    private static void InBackground(params Type[] samples) =>
        new Thread(() => Array.ForEach(samples, sample => Compile(sample.Assembly))) { IsBackground = true }.Start();

    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() != null);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
