/*
 * Extension methods that start tweens on a node's position, angles and scale. Each one pairs a
 * getter with a setter for one property and hands them over with the target and the duration;
 * single-axis forms go through Axis and angles through Turn. The node is passed as the owner,
 * which is what KillTweens later selects by.
 */
namespace Lanternfall.Platform;

/// <summary>Tweens of a node's place, turn and size. The node owns them.</summary>
public static class NodeTweens
{
    /// <summary>
    /// These index a Vector3's elements in Axis, so their values must stay 0, 1 and 2.
    /// </summary>
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    /// <summary>
    /// Works in world space and writes all three coordinates, so it competes with a MoveXTo that
    /// runs on the same node.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector3 to, float seconds) =>
        Tweens.Value(node, () => node.Position, value => node.Position = value, to, seconds);

    public static Tween MoveXTo(this Node node, float to, float seconds) => node.MoveAxis(X, to, seconds);

    public static Tween MoveYTo(this Node node, float to, float seconds) => node.MoveAxis(Y, to, seconds);

    public static Tween MoveZTo(this Node node, float to, float seconds) => node.MoveAxis(Z, to, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 to, float seconds) =>
        Tweens.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    public static Tween MoveLocalXTo(this Node node, float to, float seconds) => node.MoveLocalAxis(X, to, seconds);

    public static Tween MoveLocalYTo(this Node node, float to, float seconds) => node.MoveLocalAxis(Y, to, seconds);

    public static Tween MoveLocalZTo(this Node node, float to, float seconds) => node.MoveLocalAxis(Z, to, seconds);

    /// <summary>Turns to world angles, each the shorter way round.</summary>
    public static Tween TurnTo(this Node node, Vector3 angles, float seconds) =>
        Turn(node, () => node.Euler, value => node.Euler = value, angles, seconds);

    /// <summary>
    /// Drives all three angles. The overload with one angle passes the node's present x and y as
    /// targets: at (10, 20, 0), a turn to 90 aims for (10, 20, 90), and changes made to x or y
    /// meanwhile are overwritten.
    /// </summary>
    public static Tween TurnLocalTo(this Node node, Vector3 angles, float seconds) =>
        Turn(node, () => node.LocalEuler, value => node.LocalEuler = value, angles, seconds);

    /// <summary>Turns to a local angle about z, the shorter way round.</summary>
    public static Tween TurnLocalTo(this Node node, float degrees, float seconds) =>
        node.TurnLocalTo(node.LocalEuler with { Z = degrees }, seconds);

    /// <summary>Adds to the local angles, by whole turns too.</summary>
    public static Tween TurnBy(this Node node, Vector3 angles, float seconds) => node.TurnLocalTo(angles, seconds).Relative();

    /// <summary>
    /// The zeros are offsets and not targets, so x and y keep their angles.
    /// </summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds) => node.TurnBy(new Vector3(0, 0, degrees), seconds);

    public static Tween ScaleTo(this Node node, Vector3 to, float seconds) =>
        Tweens.Value(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

    public static Tween ScaleXTo(this Node node, float to, float seconds) => node.ScaleAxis(X, to, seconds);

    public static Tween ScaleYTo(this Node node, float to, float seconds) => node.ScaleAxis(Y, to, seconds);

    /// <summary>Stops the node's own tweens, not those of its components.</summary>
    public static void KillTweens(this Node node) => Tweens.Kill(node);

    /// <summary>
    /// Reaches only tweens owned by this component; those started by the methods here belong to the
    /// node and go on.
    /// </summary>
    public static void KillTweens(this Component component) => Tweens.Kill(component);

    private static Tween MoveAxis(this Node node, int axis, float to, float seconds) =>
        Axis(node, () => node.Position, value => node.Position = value, axis, to, seconds);

    private static Tween MoveLocalAxis(this Node node, int axis, float to, float seconds) =>
        Axis(node, () => node.LocalPosition, value => node.LocalPosition = value, axis, to, seconds);

    private static Tween ScaleAxis(this Node node, int axis, float to, float seconds) =>
        Axis(node, () => node.LocalScale, value => node.LocalScale = value, axis, to, seconds);

    /// <summary>
    /// The setter reads the vector afresh each time and replaces one element. MoveXTo and MoveYTo
    /// can so run together on one node, and code that moves the other axes meanwhile is not undone.
    /// </summary>
    private static Tween Axis(Node node, Func<Vector3> get, Action<Vector3> set, int axis, float to, float seconds) =>
        Tweens.Value(node, () => get()[axis], value => set(get().WithElement(axis, value)), to, seconds);

    /// <summary>
    /// Creates the ValueTween itself, unlike the other helpers, to mark the values as angles, so
    /// that a turn from 350 to 10 covers 20 degrees and not 340. The tween works on four elements,
    /// so the angles are widened on the way in and cut back to three when set.
    /// </summary>
    private static ValueTween Turn(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(node, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), seconds) { IsAngles = true };
}
