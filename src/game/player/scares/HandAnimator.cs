namespace Lanternfall.Player;

/// <summary>One of five ghostly hands, "hand_0" to "hand_4". Animation events pick its moves; each ends by hiding it.</summary>
public sealed partial class HandAnimator : Component
{
    /// <summary>How far behind the picture a withdrawn hand is.</summary>
    private const float Deep = 8;

    private static readonly Color Faint = new(1, 1, 1, 0.5f);

    /// <summary>What <see cref="Playaudio"/> plays.</summary>
    public AudioClip? audioClip;

    /// <summary>The picture of the two hands that carry theirs on a child.</summary>
    private Sprite Palm => Node.Children[0].Need<Sprite>();

    public void handAnimator(bool FlipX) => Node.Need<Animator>().Trigger(FlipX ? "Left" : "Right");

    public void handAnimator(int index)
    {
        Action<int>? change = Node.Name switch
        {
            "hand_0" => ChangeHand_0,
            "hand_1" => ChangeHand_1,
            "hand_2" => ChangeHand_2,
            "hand_3" => ChangeHand_3,
            "hand_4" => ChangeHand_4,
            _ => null,
        };
        change?.Invoke(index);
    }

    public void Playaudio()
    {
        var source = Node.Need<AudioSource>();
        source.Clip = audioClip;
        source.Play();
    }

    private static void Pose(Node hand, float angle, Vector3 place) =>
        (hand.LocalEuler, hand.LocalPosition) = (new Vector3(0, 0, angle), place);

    /// <summary>Takes the first pose and gives the move's empty timeline.</summary>
    private Sequence From(float angle, float x, float y, float z, bool? flipped = null)
    {
        if (flipped is { } flip)
            Node.Need<Sprite>().FlipY = flip;
        Pose(Node, angle, new Vector3(x, y, z));
        var move = new Sequence(this);
        move.Then(() => Node.SetActive(false));
        return move;
    }

    private Tween X(float x, float seconds) => Node.MoveLocalXTo(x, seconds);

    private Tween Y(float y, float seconds) => Node.MoveLocalYTo(y, seconds);

    private Tween Rise(float seconds) => Node.MoveLocalZTo(0, seconds);

    private Tween Sink(float seconds) => Node.MoveLocalZTo(Deep, seconds);

    private Tween Slide(float x, float y, float seconds) => Node.MoveLocalTo(new Vector3(x, y, 0), seconds);

    private Tween Turn(float angle) => Node.TurnLocalTo(new Vector3(0, 0, angle), 1);

    private Tween Flicker(int plays) => Palm.ColorTo(Faint, 0.5f).BackAndForth(plays);
}
