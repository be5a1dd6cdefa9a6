using Lanternfall.Battle;
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.Tests.World;
using Lanternfall.World;

namespace Lanternfall.Tests.Player;

/// <summary>Whatever ends a game or a battle, the main camera outlives the room that it was riding on.</summary>
public sealed class CameraTeardownTests : WorldTest
{
    private static Node Eye => CameraManger.instance.Node;

    /// <summary>A stage rides the camera on the room when the Moth Mother strikes, and the game is then left by one way.</summary>
    [Theory]
    [InlineData("load")]
    [InlineData("menu")]
    [InlineData("death")]
    [InlineData("flight")]
    public void NoWayOutOfABattleLeavesTheGameWithoutItsCamera(string way)
    {
        Begin("0_16 role lmq items 1002:1");
        string slot = Save.saveName;
        CameraManger.instance.CameraMove(World.Scene!.Find("Other/OrginPos")!, 38, 0.1f);
        StepUntil(() => !BattleManager.instance.isBattleOver);
        StepSeconds(0.5f);
        Assert.True(Eye.IsActive && !Eye.IsWithin(World.Scene!));

        switch (way)
        {
            case "load":
                World.GameOver();
                DataManager.Instance.LoadPlayerData(slot, false);
                break;
            case "menu":
                World.BackToMainMeau();
                DataManager.Instance.LoadPlayerData(slot, false);
                break;
            case "death":
                Hero.mask_lmq.stayShield.setValue(0, true);
                Hero.mask_lmq.skillCD.setValue(0, true);
                BattleManager.instance.monsterAtk("1", "ptAtk");
                StepUntil(() => GameOverManager.instance.Buttons.ActiveSelf);
                GameOverManager.instance.RestartDown();
                break;
            case "flight":
                BattleManager.instance.runBattle();
                break;
        }
        StepSeconds(2);

        Assert.Same(Eye.Get<Camera>(), Camera.Main);
        Assert.True(Eye.IsActive && !Eye.IsWithin(World.Scene!) && PlayerManager.instance.Enabled);
        float from = Eye.Position.X;
        World.Player!.Position += new Vector3(8, 0, 0);
        StepSeconds(2);
        Assert.True(Eye.Position.X > from + 1, $"the camera stayed at {Eye.Position.X}, from {from}");
    }

    /// <summary>A close-up that opens while the camera is still on its way to an object of the room leaves it behind.</summary>
    [Fact]
    public void ACloseUpOpenedDuringAPanKeepsTheCameraOutOfTheRoomThatItHides()
    {
        Begin("0_90");
        CameraManger.instance.CameraMove(World.Scene!.Find("Other/OrginPos")!, 38, 0.5f);
        World.LoadScene("0_92", ConstPara.SceneType.firstPerson, true);
        StepSeconds(1);

        Assert.True(Eye.IsActive && !Eye.IsWithin(World.Scene!));
        Assert.Same(Eye.Get<Camera>(), Camera.Main);
    }
}
