/*
 * Builds the timed moves of the hands, one method for each hand; handAnimator picks the method by
 * the node's name and passes the index on. A method poses the hand through From, which also makes
 * the timeline hide the node at its end, and then chains tweens onto it. A hand posed at Deep
 * starts at z 8 and needs Rise to reach the picture at z 0. An index without a case builds no
 * timeline, so the hand is neither posed nor hidden.
 */
namespace Lanternfall.Player;

// The seventeen moves.
public sealed partial class HandAnimator
{
    /// <summary>Drifts across the picture.</summary>
    public void ChangeHand_0(int index) => _ = index switch
    {
        0 => From(0, 8, 5, 0, flipped: false).Append(Y(4, 2).BackAndForth()).Alongside(X(-13, 5)),
        1 => From(-90, -9, 8, 0, flipped: false).Append(Y(3, 2).BackAndForth()).Alongside(X(14, 5)),
        2 => From(0, 8, -2, 0, flipped: true).Append(Y(-3.5f, 2).BackAndForth()).Alongside(X(-13, 5)),
        _ => null,
    };

    /// <summary>Strikes from below and is dragged away.</summary>
    public void ChangeHand_1(int index) => _ = index switch
    {
        0 => From(0, 0, 0, Deep, flipped: false).Append(Rise(0.3f)).Alongside(Y(-10, 5)),
        1 => From(30, 0, 0, Deep, flipped: false).Append(Rise(0.3f)).Append(Slide(15, -7, 5)),
        2 => From(0, -4, 5, Deep, flipped: true).Append(Rise(1).BackAndForth(3)).Alongside(X(14, 3)),
        _ => null,
    };

    /// <summary>Sweeps past, crossed by a copy of itself.</summary>
    public void ChangeHand_2(int index)
    {
        // The hand and its copy share this duration, so both crossings finish together.
        const float Seconds = 3;
        var sweep = index switch
        {
            0 => From(0, 0, 23, 0).Append(Y(-23, Seconds)),
            1 => From(45, -20, 20, 0).Append(Slide(20, -16, Seconds)),
            2 => From(-45, 20, 18, 0).Append(Slide(-16, -18, Seconds)),
            _ => null,
        };
        // Without this return, an unknown index would still send a copy across.
        if (sweep == null)
            return;

        (Vector3 start, Vector3 end) = index == 2
            ? (new Vector3(-18, -15, 0), new Vector3(8, 20, 0))
            : (new Vector3(-23, -15, 0), new Vector3(24, 18, 0));
        // The copy gets the same parent, so its local coordinates match the hand's. The timeline
        // hides only the hand, so the copy must destroy itself.
        var copy = Scene.Instantiate(Node, Node.Parent);
        Pose(copy, -45, start);
        copy.MoveLocalTo(end, Seconds).Then(() => copy.Destroy());
    }

    /// <summary>Feels its way about the lower right.</summary>
    public void ChangeHand_3(int index) => _ = index switch
    {
        0 => From(-35, 5, -1, Deep).Append(Rise(0.5f)).Append(Y(-3, 1)).Append(Flicker(10))
            .Append(Turn(-50).BackAndForth(4)).Append(Y(-1, 0.5f)).Append(Sink(0.5f)),
        1 => From(-35, 0, -1, Deep).Append(Rise(0.5f)).Append(Y(-3, 1)).Append(Flicker(4)).Append(Y(-1, 1))
            .Append(X(5, 1)).Append(Y(-3, 1)).Append(Flicker(4)).Append(Y(-1, 0.5f)).Append(Sink(0.5f)),
        2 => From(-35, 0, -1, Deep).Append(Rise(0.5f)).Append(Y(-3, 1)).Append(Flicker(10)).Insert(2.5f, Turn(0))
            .Append(X(3, 1)).Append(Slide(10, -1.5f, 1)),
        3 => From(0, 8, 0, Deep).Append(Rise(0.08f)).Append(Slide(10, -1.5f, 1)),
        _ => null,
    };

    /// <summary>Feels its way about the upper left.</summary>
    public void ChangeHand_4(int index)
    {
        // From can flip only a sprite on the node itself, and this picture is on the first child.
        // Other indexes keep the flip they find.
        if (index == 3)
            Palm.FlipY = false;
        // Insert takes a time from the start of the timeline, not from the previous step. At index
        // 2, the rise (0.5 s) and four half-second flickers last until 2.5 s, so the turn at 2 s
        // overlaps them and ends with the slide at 3 s.
        _ = index switch
        {
            0 => From(-35, -6, 4, Deep).Append(Rise(0.5f)).Append(Y(6, 1)).Append(Flicker(4))
                .Append(Y(4, 0.5f)).Append(Sink(0.5f)),
            1 => From(0, -7, 3.5f, Deep).Append(Rise(0.5f)).Append(Slide(-8.5f, 5.5f, 1)).Append(Flicker(4))
                .Append(Slide(-7, 3.5f, 0.5f)).Append(Turn(70)).Insert(3.5f, Slide(-9.8f, 0, 1)).Append(Flicker(4)),
            2 => From(0, -7, 3.5f, Deep).Append(Rise(0.5f)).Append(Flicker(4)).Append(Slide(5.5f, 3.5f, 0.5f))
                .Insert(2, Turn(-35)).Append(Sink(1)),
            3 => From(0, -7, 4, Deep).Append(Rise(0.08f)).Append(Slide(-8.5f, 5.5f, 1)),
            _ => null,
        };
    }
}
