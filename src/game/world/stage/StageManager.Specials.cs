using Lanternfall.Puzzles.Locks;

namespace Lanternfall.World;

// The special commands: fixed actions of particular rooms and set pieces. Their own fields count from 2.
public sealed partial class StageManager
{
    private Dictionary<string, Action<Fields>> SpecialCommands => field ??= new()
    {
        ["setLightPower"] = f => FillLamp(f.Int(2)),
        ["moveUI"] = f => Ui.MoveUIToTarget(Ui.Node.Child(f[2]), Ui.Node.Child(f[3]), -1),
        ["SetActive"] = f => Named(f[2], NoSuchObject)?.Children[f.Int(3)].SetActive(f.Bool(4)),
        ["SetSpriteAlpha"] = f => Named<Sprite>(f[2], NoSuchObject, "物体没有渲染器")?.Color.A = f.Float(3),
        ["openWcDoor"] = _ => OpenPrivyDoor(curInterractpoint!.Node),
        ["desFpScene"] = _ => desFirstPersonScene(),
        ["RenOuPingCou_cp0"] = f => MakeUpManager.instance.MakeUpInit(f[2]),
        ["openCangKuLockPanle"] = _ => OpenLockManager.instance.StartPlay(1),
        ["openShopPanle"] = _ => DialogueManager.instance.MarketPanle.SetActive(true),
        ["clearNpcPanle"] = _ => DialogueManager.Current?.clear(),
        ["openExchangePanle"] = _ => MoneyShopManager.instance.ExchangeOpen(),
        ["openTransformPanle"] = _ => AreaTransferManager.instance.Open(),
        ["RenOuBaoLuan_cp1"] = _ => Scene.FindAll<SarnetAnimator>().ForEach(figure => figure.setAnimation(0, "walk_0", true, 1)),
        ["CarLooping_cp0"] = f => DriveCar(f.Int(2)),
        ["RainLooping_cp0Car"] = f => RainOnCar(f.Int(2)),
    };

    /// <summary>Plays a special command. Whatever goes wrong in it is logged, and does not hold the stage up.</summary>
    /// <param name="s">The whole step: "spCMD", the command and its fields.</param>
    public void specialCMD(string[] s)
    {
        try
        {
            SpecialCommands.GetValueOrDefault(s[1])?.Invoke(new Fields(string.Join('*', s)));
        }
        catch (Exception error)
        {
            Log.Error($"执行特殊指令错误:{error.Message} ({Place})");
        }
    }

    private static void FillLamp(int seconds)
    {
        World.sheHunLightTime.setValue(seconds, true);
        Records.Save.shehunLightCurentPower = World.sheHunLightTime.getValue();
        // A lamp that had guttered or gone out burns again at once, not only in the next room.
        if (seconds > 0 && World.ControlObject.OrNull() is { IsActive: true } lamp)
            lamp.GetInParents<TouchJoystick>()?.OpenLight();
    }

    private static void OpenPrivyDoor(Node door)
    {
        Camera.Main?.Node.PlaySound("openWcDoor");
        door.Need<BoxCollider2D>().Enabled = false;
        door.Need<Sprite>().Color = Color.White.WithAlpha(0);
        door.Child("open").Need<Sprite>().Color = Color.White;
        door.Child("InteractPoint").Need<BoxCollider2D>().Enabled = true;
    }

    private static void DriveCar(int action)
    {
        switch (action)
        {
            case 0: BKChange.instance.StartMove(); break;
            case 1: BKChange.instance.EndMove(); break;
            case 2: BKChange.instance.GoodsMove_Ghost(); break;
            case 3: BKChange.instance.GoodsMove_Garage(); break;
        }
    }

    private static void RainOnCar(int action)
    {
        if (action == 0)
            CarriageManager.instance.Rain();
        else if (action == 1)
            CarriageManager.instance.StopRain();
    }
}
