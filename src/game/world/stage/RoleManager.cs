namespace Lanternfall.World;

/// <summary>A figure that the stage walks through a room.</summary>
public sealed class RoleManager : Component
{
    /// <summary>The way a figure looks.</summary>
    public enum faceDir { left, right }

    /// <summary>Seconds below which a walk is not shown.</summary>
    private const float ShortestWalk = 0.1f;

    /// <summary>The standing clip is this and "_stand".</summary>
    public string rName = "";

    /// <summary>At first, the way that it is drawn.</summary>
    public faceDir curentFaceDir;

    public SarnetAnimator animator { get; private set; } = null!;

    public Tween? dgAnim { get; private set; }

    /// <summary>"move$x$clip$speed" or "des".</summary>
    public void PlayCmd(string cmd)
    {
        var command = new Fields(cmd, '$');
        if (command.Word == "des")
            Node.Destroy();
        else if (command is { Word: "move", Count: < 4 })
            Log.Error($"{this}: \"{cmd}\" needs a place, a clip and a speed.");
        else if (command.Word == "move")
            RoleMove(Node.Position with { X = command.Float(1) }, command[2], command.Float(3), moveEnd, null);
    }

    public void RoleMove(Vector3 target, string animName, float speed, MainManager.VoidFanction? moveEndEvent, object[]? args)
    {
        dgAnim?.Kill();
        dgAnim = null;
        float way = target.X - Node.Position.X;
        if (way != 0)
            Face(way > 0 ? faceDir.right : faceDir.left);

        float seconds = MathF.Abs(way) / speed;
        if (seconds < ShortestWalk)
        {
            moveEndEvent?.Invoke(args!);
            return;
        }
        dgAnim = Node.MoveXTo(target.X, seconds).Linear().WhenStarted(() => Loop(animName)).Then(() =>
        {
            dgAnim = null;
            moveEndEvent?.Invoke(args!);
        });
    }

    public void moveEnd(params object[] args) => Loop(rName + "_stand");

    protected override void OnCreate() => animator = Node.Need<SarnetAnimator>();

    private void Face(faceDir way)
    {
        if (way != curentFaceDir)
            animator.setFlipX();
        curentFaceDir = way;
    }

    private void Loop(string clip) => animator.setAnimation(0, clip, true, 1);
}
