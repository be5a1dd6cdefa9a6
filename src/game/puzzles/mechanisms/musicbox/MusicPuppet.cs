namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The music box's puppet: turn its limbs into each of the three poses that the mirror shows.</summary>
public sealed class MusicPuppet : SmallGame<MusicPuppet>
{
    private const int PoseCount = 3;
    private const float NearScale = 50;
    private const float NearHeight = -40;
    private const float FarScale = 32;
    private const float FarHeight = -20;

    public Node BoxOff = null!, BoxOpen = null!;

    /// <summary>Showing it plays the change of the mirror.</summary>
    public Node Shade = null!;

    /// <summary>Holds the five buttons of a phone.</summary>
    public Node BodyButtons = null!;

    /// <summary>The pictures of the three poses.</summary>
    public List<Node> Mirrors = [];

    /// <summary>Each part's six rotations.</summary>
    public List<Vector3> head = [], left_hand_00 = [], right_hand_00 = [], left_leg_00 = [], right_leg_00 = [];

    /// <summary>The poses to take, and the one that the puppet has: a step for each part.</summary>
    public List<int> PuppetIndex_1 = [], PuppetIndex_2 = [], PuppetIndex_3 = [], PlayerIndex = [];

    /// <summary>The pose that is sought; 3 after the last.</summary>
    public int MirrorIndex { get; private set; }

    private List<int>[] Poses => [PuppetIndex_1, PuppetIndex_2, PuppetIndex_3];

    public List<Vector3>? RotationsOf(int body) =>
        new[] { head, left_hand_00, right_hand_00, left_leg_00, right_leg_00 }.ElementAtOrDefault(body);

    /// <summary>Brings the puppet near. False if it is there already.</summary>
    public bool ZoomIn()
    {
        if (Node.LocalScale.X == NearScale)
            return false;
        Zoom(NearScale, NearHeight, 0.5f);
        return true;
    }

    public void MusicPuppetChange()
    {
        foreach (var (pose, picture) in Mirrors.Index())
            picture.SetActive(pose == Math.Min(MirrorIndex, PoseCount - 1));
    }

    public void ContainsBodyIndex()
    {
        if (MirrorIndex == PoseCount || !Poses[MirrorIndex].SequenceEqual(PlayerIndex))
            return;
        if (MirrorIndex == PoseCount - 1)
        {
            OpenBox();
            Win();
            return;
        }
        Node.PlaySound(++MirrorIndex == 1 ? "musicbox1" : "musicbox2");
        Shade.SetActive(true);
    }

    public void BodyRotation(List<int> pose) =>
        Node.GetAllInChildren<BodyManager>().ForEach(part => part.TurnTo(pose.ElementAtOrDefault(part.body)));

    public override void GameSkip()
    {
        if (IsOver)
            return;
        End();
        PlayerIndex = [.. PuppetIndex_3];
        BodyRotation(PuppetIndex_3);
        OpenBox();
        Report(won: false);
    }

    protected override void OnStart()
    {
        BodyButtons.SetActive(App.IsPhone);
        base.OnStart();
    }

    protected override void Begin()
    {
        ShowBox(open: false);
        MusicPuppetChange();
    }

    protected override void Play()
    {
        if (App.IsWindows && GamePointer.TappedSolid() is { } hit && !ZoomIn())
            hit.Node.GetInParents<BodyManager>()?.BodyRotate();
    }

    protected override void ShowSolved()
    {
        ShowBox(open: true);
        EndPosing();
    }

    private void EndPosing()
    {
        MirrorIndex = PoseCount;
        MusicPuppetChange();
        BodyButtons.GetAllInChildren<Button>(includeInactive: true).ForEach(button => button.Interactable = false);
    }

    private void OpenBox()
    {
        Node.PlaySound("musicbox3");
        EndPosing();
        Zoom(FarScale, FarHeight, 1).Then(() =>
        {
            ShowBox(open: true);
            BoxOpen.PlaySound("OpenChair");
        });
    }

    private Tween Zoom(float scale, float height, float seconds)
    {
        Node.KillTweens();
        Node.ScaleTo(new Vector3(scale), seconds);
        return Node.MoveLocalYTo(height, seconds);
    }

    private void ShowBox(bool open)
    {
        BoxOff.SetActive(!open);
        BoxOpen.SetActive(open);
    }
}
