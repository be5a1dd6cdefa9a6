namespace Lanternfall.World;

/// <summary>The panel that carries the hero to another area. In the market town one ride in thirteen goes astray.</summary>
public sealed class AreaTransferManager : SceneWide<AreaTransferManager>
{
    private const int AstrayOdds = 13, AstrayDraw = 4;
    private const string AstrayChapter = "3", AstrayMusic = "Ambient_8", AstraySkin = "role1skin1";
    private const string ArrivalPoint = "OriginPos_Trans";
    private static readonly string[] AstrayRooms = ["3_17", "3_18"];

    /// <summary>The parent of the destinations' buttons.</summary>
    public Node btnRoot = null!;

    /// <summary>The visible part.</summary>
    public Node content = null!;

    /// <summary>Where the hero is set down when he goes astray, or the room has no arrival point.</summary>
    public Vector3 MiddleOfRoom = new(0, 0.8f, 0);

    /// <summary>The panel is open, and the hero takes no input.</summary>
    [NotContent] public bool isOpenContent;

    public void Open()
    {
        MainManager.CameraNode.PlayOpenClick();
        EnableButtons(true);
        isOpenContent = true;
        content.SetActive(true);
    }

    public void Close()
    {
        MainManager.CameraNode.PlayCloseClick();
        ToolUIManager.instance.PlayerChange();
        Hide();
    }

    /// <summary>Puts the panel away without a sound, as when the game is left.</summary>
    public void Hide()
    {
        isOpenContent = false;
        content.SetActive(false);
    }

    public void TransformToOtherAear(string targetSceneName)
    {
        EnableButtons(false);
        MainManager.CameraNode.PlayOpenClick();
        ScreenFade.In();
        bool isRandomT = Dice.Range(0, AstrayOdds) == AstrayDraw && Records.Save.chacpter == AstrayChapter;
        if (isRandomT)
        {
            AudioManager.instance.PlayBGM(AstrayMusic);
            Records.Save.BGM = AstrayMusic;
            targetSceneName = Dice.Pick(AstrayRooms);
        }
        MainManager.instance.PrefetchRoom(targetSceneName);
        Run(waitToTrans(targetSceneName, isRandomT));
    }

    public IEnumerator<Wait> waitToTrans(string targetSceneName, bool isRandomT)
    {
        var game = Records.Save;
        yield return Wait.Seconds(ConstPara.instance.FadeTime);
        ScreenFade.Out();
        if (DataManager.Instance.save != game)
            yield break;
        Close();
        MainManager.instance.LoadScene(targetSceneName, ConstPara.SceneType.hor, false);

        var hero = PlayerManager.instance;
        var arrival = isRandomT ? null : Scene.Find(ArrivalPoint);
        if (isRandomT)
            hero.exchangeSkin(AstraySkin);
        else if (arrival == null)
            Log.Info("目标场景没有传送点");
        hero.Node.Position = arrival?.Position ?? MiddleOfRoom;
        hero.CutCameraHere();
    }

    private void EnableButtons(bool isOn) =>
        btnRoot.GetAllInChildren<Button>(includeInactive: true).ForEach(button => button.Interactable = isOn);
}
