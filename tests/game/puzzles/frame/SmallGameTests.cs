/*
 * Checks what a small game gets from its base class: skip, reset, retry and hint buttons, failing,
 * winning, pay and tools. Enter opens a room, adds the private TrialGame to it and steps twice;
 * the tests then send input or raise buttons and read the game's flags and the shared Save.
 * TrialGame's Begin builds a GhostDrag, Play steps it, and the end of a drag leads to Win or Fail.
 * A test for another platform calls Restart before Enter, so that the room opens on that platform.
 */
using Lanternfall.Data;
using Lanternfall.Puzzles;
using Lanternfall.Tests.World;

namespace Lanternfall.Tests.Puzzles;

public sealed class SmallGameTests : WorldTest
{
    private const string Room = "0_99 overlay 0_93";

    /// <summary>
    /// The last two values are separate results: whether the button is visible and whether its
    /// click skips. Android with WindowsOnly on story shows a button that does nothing, while
    /// Windows with WindowsOnly on normal hides one that works.
    /// </summary>
    [Theory]
    [InlineData(RunningPlatform.Windows, "normal", SkipPress.Standard, false, false)]
    [InlineData(RunningPlatform.Windows, "story", SkipPress.Standard, true, true)]
    [InlineData(RunningPlatform.Android, "story", SkipPress.WindowsOnly, true, false)]
    [InlineData(RunningPlatform.Windows, "normal", SkipPress.WindowsOnly, false, true)]
    [InlineData(RunningPlatform.iPhone, "story", SkipPress.Standard, true, false)]
    [InlineData(RunningPlatform.iPhone, "normal", SkipPress.AtOnce, true, true)]
    [InlineData(RunningPlatform.Other, "story", SkipPress.Standard, false, false)]
    public void SkipsGoByPlatformAndLevel(RunningPlatform platform, string level, SkipPress press, bool shown, bool skips)
    {
        Restart(platform);
        var game = Enter($"difficulty {level}", press);
        Assert.Equal(shown, game.SkipBut!.Node.IsActive);
        // Raising the event directly bypasses visibility, so the rows with a hidden button are
        // tested too.
        game.SkipBut.Click.Raise();
        Assert.Equal((skips, skips), (game.IsFinished, game.IsSolved));
    }

    [Fact]
    public void APaidSkipReachesTheOpenGameOfThatId()
    {
        Restart(RunningPlatform.Android);
        var game = Enter();
        // The room's game answers to 28, so a skip for 27 must leave it open.
        World.GameSkip(27);
        Assert.False(game.IsOver);
        World.GameSkip(28);
        Assert.True(game.IsFinished);
        // PaysBonus is true here, yet a skip pays nothing; a played win pays 2000.
        Assert.Equal(0, Save.daoCurrency.getValue());
    }

    [Fact]
    public void AFinishedGameIsShownSolvedAndInertButStillOffersItsHint()
    {
        var game = Enter("won 28 difficulty story");
        Assert.True(game.IsSolved);
        Assert.False(game.SkipBut!.Node.IsActive || game.ResetBut!.Node.IsActive);
        // In an open game this drag would win and pay.
        Carry("Piece", "Slot");
        Assert.Equal(0, Save.daoCurrency.getValue());

        // The hint is still hidden after 28 seconds and visible after 31, which brackets its delay
        // without fixing it to a frame.
        StepSeconds(28);
        Assert.False(game.GameTextHintBut!.Node.IsActive);
        StepSeconds(3);
        Assert.True(game.GameTextHintBut.Node.IsActive);
    }

    [Fact]
    public void AFailureStopsThePlayUntilRetryAndAWinIsReportedAndPaidOnce()
    {
        var game = Enter();
        // "Backdrop" fails IsTarget, so the drag ends in Returned, which calls Fail. The piece
        // must be drawn again and its ghost gone.
        Carry("Piece", "Backdrop");
        Assert.True(game.HasFailed);
        Assert.True(game.Node.Child("Piece").Need<Sprite>().Enabled);
        Assert.Null(Scene.Find("Ghost"));
        // This is the winning drag; it has no effect until Retry is clicked.
        Carry("Piece", "Slot");
        Assert.False(game.IsOver);

        Scene.Find("Retry")!.Need<Button>().Click.Raise();
        Step(2);
        Carry("Piece", "Slot");
        // Win(reportAfter: 1) ends play at once but sets IsFinished a second later. A skip sent in
        // that gap must not add a second win, so the pay stays at 2000.
        Assert.Equal((true, false), (game.IsOver, game.IsFinished));
        Assert.False(game.Node.Child("HUD/Back").Need<Button>().Interactable);
        World.GameSkip(28);
        StepSeconds(1.1f);
        Assert.Equal((true, 2000), (game.IsFinished, Save.daoCurrency.getValue()));
    }

    [Fact]
    public void OnAPhoneThePieceIsCarriedAboveTheFingerAndACancelledTouchDropsNothing()
    {
        Restart(RunningPlatform.Android);
        var game = Enter();
        // A carried piece floats above the finger, so the finger has to stop 0.2 of the screen
        // height under the slot to hold the piece over it.
        var below = PlaceOf("Slot") - new Vector2(0, 0.2f * Screen.Height);
        void Drag(TouchPhase last)
        {
            foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Moved, last])
            {
                Input.SendTouch(0, phase, phase == TouchPhase.Began ? PlaceOf("Piece") : below);
                Step(2);
            }
        }

        // Though the piece hangs over the slot, a cancelled touch ends in Returned and so fails
        // the game. The reset then clears that failure for the real drop.
        Drag(TouchPhase.Canceled);
        Assert.Equal((true, false), (game.HasFailed, game.IsOver));
        game.ResetBut!.Click.Raise();
        Step(2);
        Drag(TouchPhase.Ended);
        Assert.True(game.IsOver);
    }

    [Fact]
    public void ToolsLeftLyingComeBackAndAreHeardOnlyWhileTheRoomExists()
    {
        // Both tools start as used, but TrialGame.Begin gives back just 20, so 21 must not turn up
        // among the hero's tools.
        var game = Enter("used 20,21");
        Tool("20");
        Assert.Equal(["20"], Hero.hasTools);
        World.UseItem("20", "0", null);
        // The second use comes after the node is gone, so Heard, a plain list that outlives it,
        // must still hold one entry.
        game.Node.DestroyNow();
        World.UseItem("20", "0", null);
        Assert.Equal(["20"], game.Heard);
    }

    private static TrialGame Enter(string options = "", SkipPress press = SkipPress.Standard)
    {
        Begin($"{Room} {options}");
        // Press is set while the component is being added, before the first step can read it.
        var game = World.TopRoom!.Add<TrialGame>(made => made.Press = press);
        Step(2);
        return game;
    }

    private static Vector2 PlaceOf(string name) => Camera.Main!.WorldToScreenPoint(World.TopRoom!.Child(name).Position).XY();

    /// <summary>
    /// The pointer is moved and stepped before the button changes, so the press lands on the first
    /// node and the release on the second.
    /// </summary>
    private static void Carry(string from, string to)
    {
        foreach (var (name, isDown) in new[] { (from, true), (to, false) })
        {
            Input.SendPointer(PlaceOf(name));
            Step(2);
            Input.SendKey(Key.MouseLeft, isDown);
            Step(2);
        }
    }

    /// <summary>Won by dragging "Piece" to "Slot", lost by dropping it anywhere else.</summary>
    private sealed class TrialGame : SmallGame<TrialGame>
    {
        /// <summary>
        /// Null until Begin has run; Play relies on that order.
        /// </summary>
        private GhostDrag? _drag;

        public SkipPress Press { get; set; }

        public bool IsSolved { get; private set; }

        public List<string> Heard { get; } = [];

        protected override SkipPress SkipPress => Press;

        protected override bool PaysBonus => true;

        protected override bool HasTextHint => true;

        protected override void Begin()
        {
            GiveBack("20");
            _drag = new GhostDrag
            {
                CanPick = node => node.Name == "Piece",
                IsTarget = (_, node) => node.Name == "Slot",
                Dropped = (_, _) => Win(reportAfter: 1),
                Returned = _ => Fail("Dropped"),
            };
        }

        protected override void Play() => _drag!.Step();

        protected override void ShowSolved() => IsSolved = true;

        protected override void OnToolUsed(string tool, Node? hit) => Heard.Add(tool);
    }
}
