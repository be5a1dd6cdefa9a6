namespace Lanternfall.World;

/// <summary>The map: its floors, the rooms that the lamp-runner has entered, and where he stands.</summary>
public sealed partial class MapManager : SceneWide<MapManager>
{
    private const string MapTool = "19", Rustle = "openMap";
    private const int NoMapText = 30044, NoPlanYetText = 30045;

    /// <summary>The map view, and the notice shown in its place in a room that is on no map.</summary>
    public Node FullMap = null!, XXMap = null!;

    /// <summary>The parents of the floor maps and of their tabs.</summary>
    public Node FullFloor = null!, FloorTag = null!;

    /// <summary>The floor map that is shown.</summary>
    [NotContent] public Node FloorMap = null!;
    /// <summary>The hero's floor, as of the last opening.</summary>
    [NotContent] public string? Floor;
    [NotContent] public SortedDictionary<int, Node> AllFloorTag = [];

    /// <summary>The floor's caption, and the names of the area and the room under the marker.</summary>
    public Text FloorValue = null!, AreaValue = null!, RoomValue = null!;

    [NotContent] public bool isOpen;
    /// <summary>The area of each map room.</summary>
    [NotContent] public readonly Dictionary<string, MapModle> RoomToModle = [];

    public Button ReturnBut = null!;

    private static string HeroRoom => Records.Player.curMapRoomID_lmq;

    private static bool HeroHasMap =>
        Records.HasGame && Records.Player.cRole == ConstPara.controlRole.lmq && Records.Player.gainedTools.Contains(MapTool);

    /// <summary>Opens the map, or closes it.</summary>
    public void OpengMap()
    {
        isOpen = !isOpen;
        MainManager.CameraNode.PlaySound(Rustle);
        PlayerManager.Current?.playerStopCtl(!isOpen);
        bool isCharted = HeroRoom != MapModle.NoRoom;
        FullMap.SetActive(isOpen && isCharted);
        XXMap.SetActive(isOpen && !isCharted);
        if (!isCharted)
            XXMap.GetInChildren<Text>(includeInactive: true)!.Content = Texts.Get(NoMapText);
        else if (isOpen)
            MapInit();
        if (TutorialsManager.Current is { isTutorials: true, TeachContent: ConstPara.teachContent.openMap } tutor)
            tutor.TutorialsEnd();
    }

    public void ReturnMap()
    {
        MainManager.CameraNode.PlaySound(Rustle);
        PlayerManager.Current?.playerStopCtl(true);
        Hide();
    }

    /// <summary>Puts the map away without a sound, as when the game is left.</summary>
    public void Hide()
    {
        isOpen = false;
        FullMap.SetActive(false);
        XXMap.SetActive(false);
    }

    public void MapInit()
    {
        FullFloor.GetAllInChildren<FloorArea>(includeInactive: true).ForEach(area => area.AreaInit());
        FloofTagDetailsInit();
    }

    public void FloofTagDetailsInit()
    {
        Floor = RoomToModle[HeroRoom].floor;
        FloorTagInit(Floor);
    }

    public void FloorTagInit(string floor)
    {
        AllFloorTag = new(FloorTag.Children.ToDictionary(tab => Packed.Int(tab.Need<FloorTag>().Floor)));
        var chosen = AllFloorTag[Packed.Int(floor)];
        chosen.Need<Toggle>().IsOn = true;
        chosen.Need<FloorTag>().OnToggleValue(true);
    }

    public void FloorChange(string floor)
    {
        FloorValue.Content = floor + "F";
        FloorTagChange(floor);
        foreach (var sheet in FullFloor.Children)
        {
            sheet.SetActive(sheet.Need<Floor>().FCount == floor);
            if (sheet.ActiveSelf)
                FloorMapInit(sheet);
        }
    }

    /// <summary>Stacks the overlapping tabs so that they fall away on both sides of the chosen one.</summary>
    public void FloorTagChange(string floor)
    {
        foreach (var (number, tab) in AllFloorTag)
        {
            if (number > Packed.Int(floor))
                tab.SiblingIndex = 0;
            else
                tab.MoveToFront();
        }
    }

    public void FloorMapInit(Node floor)
    {
        FloorMap = floor;
        bool isHerosFloor = floor.Need<Floor>().FCount == Floor;
        ZoomTo(isHerosFloor ? MaxScale : floor.LocalScale.X);
        if (isHerosFloor)
            DelayPlayerPos();
    }

    protected override void OnCreate() => ReturnBut.Click.Add(ReturnMap);

    protected override void OnFrame()
    {
        if (App.IsWindows && Input.WasPressed(Key.M) && Records.HasGame && !BattleManager.IsOn
            && Canvas_Main.Current is not ({ HoldsHero: true } or { talkingPanle.ActiveSelf: true }))
        {
            // The key list offers M from the start, so a press before the map is at hand says why nothing opens.
            if (HeroHasMap)
                OpengMap();
            else
                Canvas_Main.Current?.OpenHintLine(Texts.Get(NoPlanYetText), "");
        }
        if (!isOpen || !FullMap.IsActive)
            return;
        if (App.IsPhone)
            MapChange();
        else if (App.IsWindows)
            PCMapChange();
    }
}
