/*
 * Covers puzzles in which tools are laid down, lifted and weighed: the herb balance, the offerings
 * and the effigies. Each test but the last opens a room, gets its manager and feeds it through
 * UseToolEnd, World.UseItem or raw mouse and touch input; the last needs no room and checks a
 * lookup on a bare node. The field tempObj holds what is being carried, so null there means that
 * nothing has been lifted.
 */
using Lanternfall.Player;
using Lanternfall.Puzzles.Locks;
using Lanternfall.Tests.World;
using Lanternfall.World;

namespace Lanternfall.Tests.Puzzles;

public sealed class PlacedToolTests : WorldTest
{
    [Fact]
    public void TheBalanceIgnoresOtherToolsAndItsTrialOperationsWalkTheHerbTable()
    {
        Begin("1_99 role lmq overlay 1_140");
        var game = PickZhongYaoManager.instance;
        // Neither tool is a herb that the balance accepts, so it must still hold nothing.
        game.UseToolEnd("20");
        game.UseToolEnd("118");
        Assert.Null(game.YaoCai.Tid);

        game.CSjialiang();
        Assert.Equal(("0", 5), (game.YaoCai.Tid, game.YaoCai.Weight));
        game.CShuanyao();
        game.CSjialiang();
        // Across the two calls the herb goes from "0" to "1" and the weight from 5 to 10, while
        // index stays 0.
        Assert.Equal(("1", 10, 0), (game.YaoCai.Tid, game.YaoCai.Weight, game.index));
    }

    [Fact]
    public void AnOfferingIsLiftedOnlyByAQuickEnoughMouse()
    {
        Begin("0_99 role lmq tools 20 overlay 0_139");
        var game = OfferingsManager.instance;
        var plate = game.OfferingsPos[0].Node;
        World.UseItem("20", "13902", plate);
        Input.SendPointer(Camera.Main!.WorldToScreenPoint(plate.Position).XY());
        Step(2);
        Input.SendKey(Key.MouseLeft, true);
        Step(2);
        // What counts is the distance in one move, not the total: two moves of 4 pixels make 8 and
        // lift nothing, then one of 5 lifts. The null check runs before each move, so it judges
        // the one before.
        foreach (int pixels in (int[])[4, 4, 5])
        {
            Assert.Null(game.tempObj);
            Input.SendPointer(Input.MousePosition + new Vector2(pixels, 0));
            Step(2);
        }
        Assert.NotNull(game.tempObj);
    }

    [Fact]
    public void OnAPhoneOnlyAMovingFingerLiftsAHerbAndASecondFingerChangesNothing()
    {
        Restart(RunningPlatform.Android);
        Begin("1_99 role lmq overlay 1_140");
        var game = PickZhongYaoManager.instance;
        game.UseToolEnd("107");
        Step(2);
        var heap = Camera.Main!.WorldToScreenPoint(game.YaoCai.Node.Position).XY();
        // The herb is carried above the finger, so the finger ends 0.2 of the screen height below
        // the bag for the herb to drop in.
        var belowBags = Camera.Main.WorldToScreenPoint(game.CartridgeBag.Position).XY() - new Vector2(0, 0.2f * Screen.Height);

        Touch(0, TouchPhase.Began, heap);
        Assert.Null(game.tempObj);
        Touch(0, TouchPhase.Moved, belowBags);
        // The second finger comes and goes while the first still carries. Its release must not be
        // taken for the drop.
        Touch(1, TouchPhase.Began, heap);
        Touch(1, TouchPhase.Ended, heap);
        Assert.NotNull(game.tempObj);
        Touch(0, TouchPhase.Ended, belowBags);
        Assert.Equal("107", game.CartridgeBag.GetInChildren<YaoCaiData>()?.Tid);

        static void Touch(int finger, TouchPhase phase, Vector2 place)
        {
            Input.SendTouch(finger, phase, place);
            Step(2);
        }
    }

    [Fact]
    public void ASecondWinOfTheEffigiesGivesControlBack()
    {
        // Game 3 is already won here, so the judgement below is a second win.
        Begin("0_99 role sxy won 3");
        Row("900001", "spCMD*RenOuPingCou_cp0*18*notContinue");
        // Stored before the row opens the effigy game, which then has these parts to judge.
        Save.cankuMuOuZaoXing["18"].AddRange(["33", "10", "38"]);
        World.additiveTriggerInteractivePoint("900001");
        Step(2);
        // Confirms that the row took control away; without this the later check could pass on
        // control that was never lost.
        Assert.False(PlayerManager.instance.isPlayerCanBeControler);

        MakeUpManager.instance.GameJudge();
        Assert.True(PlayerManager.instance.isPlayerCanBeControler);
        Assert.False(StageManager.IsPlaying || MakeUpManager.instance.MakeUpPanel.ActiveSelf);
    }

    [Fact]
    public void AnEffigyFindsItsPartsByAnyPieceOfTheirId()
    {
        var figure = new Node("Figure");
        figure.Add<EffigyTool>(part => part.toolid = "33");
        // The wanted id need only occur within the part's id: "3" is in "33", but "34" is not.
        Assert.True(EffigyWidget.EffigyIsSetActive(figure, "3"));
        Assert.False(EffigyWidget.EffigyIsSetActive(figure, "34"));
    }
}
