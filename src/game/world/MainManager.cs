namespace Lanternfall.World;

/// <summary>The world controller: it owns the rooms, the hero and the live interaction points.</summary>
public sealed partial class MainManager : SceneWide<MainManager>
{
    /// <summary>The game's general callback. A hook with nothing to pass is raised with a null list.</summary>
    public delegate void VoidFanction(params object[] args);

    /// <summary>The current base room.</summary>
    public Node? Scene;

    /// <summary>The live interaction points, by interaction id.</summary>
    [NotContent]
    public readonly OrderedDictionary<string, InteractPoint> interactPoints = [];

    public static void DebugMsg(string msg) => Log.Info(msg);

    /// <summary>Starts an interaction by its id.</summary>
    public void additiveTriggerInteractivePoint(string iid) { }

    /// <summary>Gives the controlled hero a tool.</summary>
    public void GainTool(string tid) { }

    [NotContent] public readonly OrderedDictionary<string, SceneItem> sceneItems = [];

    [NotContent] public readonly List<Node> extendScenes = [];

    [NotContent] public readonly BaseAttribute<int> sheHunLightTime = new(0);

    public void UpdateInteractPointsState() { }

    public void UpdateSceneItemsState() { }

    public void autoSaveData() { }

    public void OpenPropertyPanel() { }

    public void LoadScene(string sid, ConstPara.SceneType type, bool isExtend) { }

    public void shakingCamera(float range, float duringTime) { }

    public void GainNote(string nid, bool isRslPlatform) { }

    public void fadeInOut_NpcPanle(string npcId) { }

    public void UpdateBoss(float x, float y, float z, bool isActive, bool isStillActive, float stillTime) { }

    public VoidFanction? useItemFaultDelegate;

    public void UseItem(string tid, string iid, Node? hitObj) { }

    public void BackToMainMeau() { }

    public Picture? getPersonImageByName(string name) => null;

    public Picture? getToolsImageByName(string name) => null;

    public Picture? getPlayerHudUIByName(string name) => null;
}
