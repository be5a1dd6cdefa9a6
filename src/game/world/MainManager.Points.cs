namespace Lanternfall.World;

// The registers of live interaction points and scene items, and starting a row from code.
public sealed partial class MainManager
{
    private const string TemporaryPoint = "InteractPoint00";

    /// <summary>The live interaction points, by interaction id.</summary>
    [NotContent]
    public readonly OrderedDictionary<string, InteractPoint> interactPoints = [];

    /// <summary>The live scene items, by scene item id.</summary>
    [NotContent]
    public readonly OrderedDictionary<string, SceneItem> sceneItems = [];

    private readonly List<Node> _temporaryPoints = [];

    /// <summary>Starts a row. A live point first ends the running stage; any other id starts nothing while one runs.</summary>
    public void additiveTriggerInteractivePoint(string iid)
    {
        if (interactPoints.TryGetValue(iid, out var live))
        {
            EndStage();
            live.StartInteract();
            return;
        }

        Log.Info("无目标交互点,临时创建,将不会保存");
        var point = new Node(TemporaryPoint).Add<InteractPoint>(made => made.iid = iid);
        _temporaryPoints.Add(point.Node);
        if (!point.isInited)
            point.Init();
        point.StartInteract();
    }

    /// <summary>Plays one command list of a live point, whatever its terms.</summary>
    public void additiveTriggerInteractivePoint(string iid, int index)
    {
        if (!interactPoints.TryGetValue(iid, out var live))
        {
            additiveTriggerInteractivePoint(iid);
            return;
        }
        EndStage();
        StageManager.instance.startStagePlay(live, DataManager.Instance.interacts[iid], index);
    }

    /// <summary>Removes the points whose removal terms now hold.</summary>
    public void UpdateInteractPointsState()
    {
        foreach (var (iid, point) in interactPoints.Where(entry => entry.Value.isDesPoint()).ToList())
        {
            point.Node.Destroy();
            interactPoints.Remove(iid);
        }
    }

    public void UpdateSceneItemsState()
    {
        // A copy: a new look may show further items.
        foreach (var item in sceneItems.Values.ToList())
            item.OrNull()?.updateSelfState();
    }

    /// <summary>Takes everything in a room out of the registers, but not another room's holder of the same id.</summary>
    public void UnregisterRoom(Node room)
    {
        RemoveFrom(interactPoints);
        RemoveFrom(sceneItems);

        void RemoveFrom<T>(OrderedDictionary<string, T> register) where T : Component
        {
            foreach (var (id, _) in register.Where(entry => entry.Value.Node.IsWithin(room)).ToList())
                register.Remove(id);
        }
    }

    private static void EndStage()
    {
        if (StageManager.IsPlaying)
            StageManager.instance.lastCmdHandle();
    }

    private void ClearPoints()
    {
        interactPoints.Clear();
        _temporaryPoints.ForEach(point => point.Destroy());
        _temporaryPoints.Clear();
    }
}
