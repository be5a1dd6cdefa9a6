/*
 * Turns a packed state list into changes on the item's node. updateSelfShow takes the entries one
 * by one, finds each word in the States table and runs its action on the item. updateSelfState
 * supplies the list and catches what an action throws, so a failing entry ends the list there
 * while the changes before it remain.
 */
namespace Lanternfall.World;

// The state words; docs/authoring/story-rows.md describes their fields.
public sealed partial class SceneItem
{
    /// <summary>
    /// Arguments start at field 1. Order matters within a list: setAlpha, setPos and setRot stop
    /// the animator, so a setAnimCtrActive meant to leave it running has to come after them.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneItem, Fields>> States = new()
    {
        ["setAlpha"] = (item, f) => item.Stilled().Need<Sprite>().Color.A = f.Float(1),
        ["setPos"] = (item, f) => item.Stilled().Position = f.Position(1),
        ["setRot"] = (item, f) => item.Stilled().Euler = f.Position(1),
        ["exSprite"] = (item, f) => item.ShowPicture(f.Int(1)),
        ["setLight"] = (item, f) => item.SetLight(f.Float(1)),
        ["setInteract"] = (item, f) => SetTouchable(item.Node, f.Bool(1)),
        ["setChildInteract"] = (item, f) => SetTouchable(item.Node.Child(f[1]), f.Bool(2)),
        ["setChildActive"] = (item, f) => item.ShowChild(f[1], f.Bool(2)),
        ["setAnimCtrActive"] = (item, f) => item.SetEnabled<Animator>(f.Bool(1)),
        ["setMeshShow"] = (item, f) => item.ShowMesh(f.Bool(1)),
        ["setSarnetAnim"] = (item, f) => item.SetEnabled<SarnetAnimator>(true)?.setAnimation(0, f[1], false, 1),
        ["setInteractID"] = (item, f) => item.RebindPoint(f[1]),
        ["setCmd"] = (item, f) => item.getCmd(f[1]),
        ["des"] = (item, _) => item.des(),
    };

    /// <summary>Applies a state list in order, passing over unknown words.</summary>
    public void updateSelfShow(string cmd)
    {
        foreach (var state in Packed.Entries(cmd))
            States.GetValueOrDefault(state.Word)?.Invoke(this, state);
    }

    /// <summary>The node, with its animator stopped so that it cannot undo what is set next.</summary>
    private Node Stilled()
    {
        Node.Get<Animator>()?.Enabled = false;
        return Node;
    }

    private void ShowPicture(int index)
    {
        // With three pictures, index 3 only logs a warning and the present picture stays.
        if (index < sprites.Count)
            Node.Need<Sprite>().Picture = sprites[index];
        else
            Log.Warning("目标图片超限");
    }

    private void SetLight(float intensity)
    {
        // Intensity 0 also stops the animator; any other value starts it, even if an earlier word
        // had stopped it.
        Node.Need<Light>().Intensity = intensity;
        Node.Get<Animator>()?.Enabled = intensity != 0;
    }

    /// <summary>
    /// The circle collider counts only where there is no box; a node with neither is left alone.
    /// </summary>
    private static void SetTouchable(Node node, bool isOn) =>
        (node.Get<BoxCollider2D>() ?? (Collider2D?)node.Get<CircleCollider2D>())?.Enabled = isOn;

    private void ShowChild(string name, bool show)
    {
        if (name == "All")
            Node.Children.ToList().ForEach(child => child.SetActive(show));
        else if (Node.Find(name) is { } child)
            child.SetActive(show);
        else
            Log.Warning("查无目标物体.");
    }

    // A puppet is a mesh too.
    private void ShowMesh(bool show) => (Node.Get<MeshRenderer>() ?? (Renderer)Node.Need<Skeleton>()).Enabled = show;

    /// <summary>
    /// Returns null when the component is missing, which lets setSarnetAnim skip its animation
    /// call.
    /// </summary>
    private T? SetEnabled<T>(bool isOn) where T : Component
    {
        var controller = Node.Get<T>();
        if (controller == null)
            Log.Warning("物体没有动画控制器");
        controller?.Enabled = isOn;
        return controller;
    }

    private void RebindPoint(string iid)
    {
        if (Node.Get<InteractPoint>() is not { } point)
            return;
        // The id must change first, since Init looks up the row by it, and destroys the node if
        // that row's removal terms hold.
        point.iid = iid;
        point.Init();
    }
}
