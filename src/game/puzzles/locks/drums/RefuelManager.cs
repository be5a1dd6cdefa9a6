/*
 * Turns taps on named controls into whole fills, drains and pours, and wins when the two drums'
 * sum equals GetOilDrumIndex. SetOilDrum and ToppleOil change the units; the update handlers
 * attached in OnStart run OilDrumChange, which locks input and slides the level. When the slide
 * ends, input reopens, the pump stops and GameDecide checks the sum. OnCreate must build the drums
 * before OnEnable, whose InitGame empties them.
 */
namespace Lanternfall.Puzzles.Locks;

/// <summary>A pump that fills, drains and pours between two drums until they hold the wanted measure together.</summary>
public sealed partial class RefuelManager : SmallGame<RefuelManager>
{
    private const int EmptyText = 20017, FullText = 20018;
    private const float EmptyDepth_1 = 5, EmptyDepth_2 = 7, LevelSeconds = 1;

    /// <summary>What each drum can hold.</summary>
    public float MaxOilDrumIndex_1 = 5, MaxOilDrumIndex_2 = 8;

    /// <summary>The total that wins.</summary>
    public int GetOilDrumIndex = 9;

    /// <summary>The oil in each drum; at local y 0 it is full.</summary>
    public Node OilDrum_1 = null!, OilDrum_2 = null!;

    public Node LeftPullRod = null!, RightPullRod = null!;

    /// <summary>Their children are a lever's rest, fill and drain positions.</summary>
    public Node LeftPullRodPos = null!, RightPullRodPos = null!;

    /// <summary>Their children are the idle, fill and drain lights.</summary>
    public Node LeftPilotLamp = null!, RightPilotLamp = null!;

    [NotContent]
    public BaseAttribute<int> OilDrumIndex_1 = new(0), OilDrumIndex_2 = new(0);

    public WorldText OilDrumText_1 = null!, OilDrumText_2 = null!;

    /// <summary>An action runs, or the game is over.</summary>
    [NotContent]
    public bool endPlay;

    /// <summary>How far below full each empty level lies.</summary>
    [NotContent]
    public float OilSatrtPos_1, OilSatrtPos_2;

    private OilDrum _small = null!, _large = null!;

    protected override SkipButton SkipButton => SkipButton.Never;

    public void InitGame()
    {
        // Clear kills the slide whose end would have stopped the pump and reopened input, so both
        // are done here.
        if (_isSwaying)
            EndSway();
        endPlay = IsOver;
        _small.Clear(EmptyDepth_1);
        _large.Clear(EmptyDepth_2);
    }

    public override void ResetGame() => InitGame();

    public void GameEnd()
    {
        endPlay = true;
        Log.Info("游戏结束");
        Win();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The record copies the capacity but shares the units object, so a later change to
        // MaxOilDrumIndex_1 does not reach the drum.
        _small = new(
            1, MaxOilDrumIndex_1, OilDrumIndex_1, OilDrum_1, OilDrumText_1, LeftPullRod, LeftPullRodPos, LeftPilotLamp);
        _large = new(
            2, MaxOilDrumIndex_2, OilDrumIndex_2, OilDrum_2, OilDrumText_2, RightPullRod, RightPullRodPos, RightPilotLamp);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InitGame();
    }

    /// <summary>
    /// Takes each empty depth from the level's current y, so both levels must already lie empty: a
    /// y of -5 gives 5.
    /// </summary>
    protected override void OnStart()
    {
        (OilSatrtPos_1, OilSatrtPos_2) = (-OilDrum_1.LocalPosition.Y, -OilDrum_2.LocalPosition.Y);
        OilDrumIndex_1.update += _ => OilDrumChange(_small, OilSatrtPos_1);
        OilDrumIndex_2.update += _ => OilDrumChange(_large, OilSatrtPos_2);
        base.OnStart();
        endPlay = IsOver;
    }

    protected override void Play()
    {
        // The lock drops taps during a slide, so that no second action overlaps it. Controls are
        // told apart by node name alone.
        if (!endPlay && GamePointer.Tapped is { } control)
            GamePlayManager(control.Name);
    }

    private void GamePlayManager(string control)
    {
        switch (control)
        {
            case "OilDrum_1_Down" or "OilDrum_2_Down":
                SetOilDrum(control == "OilDrum_1_Down" ? _small : _large, fills: true);
                break;
            case "OilDrum_1_Up" or "OilDrum_2_Up":
                SetOilDrum(control == "OilDrum_1_Up" ? _small : _large, fills: false);
                break;
            case "Left":
                ToppleOil(_large, _small);
                break;
            case "Right":
                ToppleOil(_small, _large);
                break;
        }
    }

    private void SetOilDrum(OilDrum drum, bool fills)
    {
        int target = fills ? drum.Brim : 0;
        if (drum.Held == target)
        {
            Refuse(isFull: fills, "");
            return;
        }
        drum.Units.setValue(target, true);
        drum.Pull(fills ? OilDrum.Filling : OilDrum.Draining);
        Sway(drum);
    }

    private void ToppleOil(OilDrum giver, OilDrum receiver)
    {
        // Limited by the giver's oil and the receiver's room: with 8 in the large drum and 0 of 5
        // in the small, 5 pour and 3 stay.
        int poured = Math.Min(giver.Held, receiver.Brim - receiver.Held);
        if (poured == 0)
        {
            // Nothing pours when the giver is empty or the receiver is full. An empty giver is the
            // one reported when both are true.
            Refuse(isFull: giver.Held > 0, $"{(giver.Held > 0 ? receiver : giver).Number}号");
            return;
        }
        receiver.Units.setValue(receiver.Held + poured, true);
        giver.Units.setValue(giver.Held - poured, true);
        Sway(receiver);
    }

    private static void Refuse(bool isFull, string drum)
    {
        Say(isFull ? FullText : EmptyText);
        Log.Info(drum + (isFull ? "油箱已满，不能再加了" : "油箱空空如也"));
    }

    private void OilDrumChange(OilDrum drum, float depth)
    {
        endPlay = true;
        drum.Counter.Content = Packed.Text(drum.Held);
        // Maps 0 units to -depth and a full drum to 0: depth 7, capacity 8 and 4 held give 7 / 8 *
        // 4 - 7 = -3.5.
        drum.Level.MoveLocalYTo(depth / drum.Capacity * drum.Held - depth, LevelSeconds).Linear().Then(() =>
        {
            // This comes before GameDecide, because GameEnd locks input again on a win.
            endPlay = IsOver;
            EndSway();
            GameDecide();
        });
    }

    private void GameDecide()
    {
        // Both counts of a pour are set before either slide ends, so the first check already sees
        // the final sum, such as 1 + 8 = 9. IsOver keeps the second slide's check from winning
        // again.
        if (!IsOver && _small.Held + _large.Held == GetOilDrumIndex)
            GameEnd();
    }
}
