/*
 * Passes each engine callback to a hook under a short name, so that a test can check their order
 * in a shared diary or act in the middle of one.
 */
namespace Lanternfall.Tests;

/// <summary>Writes down its callbacks, and can be told to do something in one of them.</summary>
internal sealed class CallbackProbe : Component
{
    public Action<string>? Hook { get; set; }

    /// <summary>
    /// The entry is written before the hook runs, so callbacks that the hook sets off come after it
    /// in the diary. The node's name is read at each callback.
    /// </summary>
    public static CallbackProbe On(Node node, List<string> diary, Action<string>? hook = null) =>
        node.Add<CallbackProbe>(probe => probe.Hook = moment =>
        {
            diary.Add($"{node.Name}.{moment}");
            hook?.Invoke(moment);
        });

    protected override void OnCreate() => Hook?.Invoke("create");

    protected override void OnEnable() => Hook?.Invoke("enable");

    protected override void OnStart() => Hook?.Invoke("start");

    protected override void OnPhysicsStep() => Hook?.Invoke("physics");

    protected override void OnFrame() => Hook?.Invoke("frame");

    protected override void OnLateFrame() => Hook?.Invoke("late");

    protected override void OnDisable() => Hook?.Invoke("disable");

    protected override void OnDestroy() => Hook?.Invoke("destroy");
}
