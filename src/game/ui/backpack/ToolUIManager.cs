namespace Lanternfall.Ui;

/// <summary>Carries a ghost of a tool icon after the pointer, and uses or combines the tool where it is dropped.</summary>
public sealed partial class ToolUIManager : SceneWide<ToolUIManager>
{
    private const float MouseGhostScale = 0.8f, TouchGhostScale = 1.2f;
    private const string HeroTag = "Player";

    private static readonly Color NoTarget = new(0.3f, 0.3f, 0.3f);

    /// <summary>The ghost.</summary>
    [NotContent]
    public Node? tempObj;

    public bool isCanCtr = true;

    public bool IsCarrying => tempObj.Exists();

    /// <summary>From the pointer to the ghost, which a finger would hide.</summary>
    public static Vector2 Lift => new(0, App.IsPhone ? ConstPara.instance.TouchSkewingSpeed * Screen.Height : 0);

    private string CarriedTool => tempObj!.Need<Tool>().tool!.id;

    /// <summary>Gives the hero control, unless a stage, a battle or the map holds it.</summary>
    public static void FreeHero()
    {
        if (StageManager.Current?.stage == null && BattleManager.Current?.isBattleOver != false
            && MapManager.Current?.isOpen != true)
            PlayerManager.Current?.playerStopCtl(true);
    }

    /// <summary>
    /// What a ghost there would be dropped on. The open backpack hides the room, and so does a panel that covers it there, lest a
    /// tool be used on a point that the player cannot see; the hero does not.
    /// </summary>
    public static Node? TargetAt(Vector2 screenPoint)
    {
        var place = GamePointer.ToWorld(screenPoint);
        var found = Physics2D.Pick(place, Tool.Tag) ?? (HidesRoom(screenPoint) ? null : Physics2D.Pick(place));
        return (found?.Node.Tag == HeroTag ? Physics2D.Pick(place, Node.DefaultLayer) ?? found : found)?.Node;
    }

    private static bool HidesRoom(Vector2 screenPoint) =>
        BackPack.IsOpen || Pointers.AllAt(screenPoint).Exists(widget => widget.GetInParents<RoomCover>() != null);

    protected override void OnLateFrame() => InputUpdate();

    public void SetCtrState(bool isOn) => isCanCtr = isOn;

    /// <summary>The node with that tag whose collider, on that layer, holds the screen point.</summary>
    public Node? getContentnPointTag(string tag, string layer, Vector2 screenPoint)
    {
        var found = Physics2D.Pick(GamePointer.ToWorld(screenPoint), layer)?.Node;
        if (found == null || found.Tag == tag)
            return found;
        Log.Info("碰撞到了其他物体:" + found.Tag);
        return null;
    }

    /// <summary>The topmost widget of that canvas under the mouse that has the tag.</summary>
    public Node? getContentByScreenPointTag(Node canvas, string tag) =>
        Pointers.AllAt(Input.MousePosition).Find(widget => widget.Tag == tag && widget.IsWithin(canvas));

    /// <summary>Ends a drag without a drop.</summary>
    public void desBagUI()
    {
        if (IsCarrying)
            EndDrag(null);
    }

    public void PlayerChange()
    {
        FreeHero();
        moveTocID = ConstPara.Invalid;
    }

    /// <summary>The icon at a screen point, unless another panel lies over it.</summary>
    private Node? IconAt(Vector2 screenPoint)
    {
        var icon = getContentnPointTag(Tool.Tag, Tool.Tag, screenPoint);
        if (icon?.Get<Tool>()?.tool == null)
            return null;
        return Pointers.TopmostAt(screenPoint) is not { } cover || icon.IsWithin(cover) || cover.IsWithin(icon) ? icon : null;
    }

    private void PickUp(Node icon, float scale)
    {
        tempObj = Scene.Instantiate(icon, Canvas_Main.instance.Node);
        tempObj.Name = "ToolGhost";
        tempObj.DestroyChildren();
        tempObj.UiRect.AnchorMin = tempObj.UiRect.AnchorMax = new Vector2(0.5f);
        tempObj.LocalScale = new Vector3(scale, scale, 1);
        tempObj.Need<Image>().Color = NoTarget;
        tempObj.Need<Button>().Enabled = false;
        tempObj.Need<BoxCollider2D>().Enabled = false;
        tempObj.Need<Tool>().tool = icon.Need<Tool>().tool;
        PlayerManager.Current?.playerStopCtl(false);
    }

    private void Carry(Vector2 screenPoint)
    {
        Widgets.MoveToScreenPoint(tempObj!, screenPoint);
        var target = TargetAt(screenPoint);
        if (App.IsPhone && target is { Tag: not (Tags.Point or Tool.Tag) })
            return;
        tempObj!.Need<Image>().Color = target?.Tag == Tags.Point || OtherTool(target) != null ? Color.White : NoTarget;
    }

    private string? OtherTool(Node? target) =>
        target?.Tag == Tool.Tag && target.Need<Tool>().tool is { } tool && tool.id != CarriedTool ? tool.id : null;

    private void EndDrag(Node? target)
    {
        var (carried, other) = (CarriedTool, OtherTool(target));
        tempObj!.Destroy();
        (tempObj, hitObj, isCanMove, moveTocID) = (null, null, false, ConstPara.Invalid);

        if (target?.Tag == Tags.Point)
        {
            // The drop answers a stage that waits on the quick-use bar.
            MainManager.instance.OFFPropertyPanel();
            MainManager.instance.UseItem(carried, target.Need<InteractPoint>().iid, target);
        }
        else if (other != null)
        {
            MainManager.instance.ComposeItem(carried, other);
        }
        if (!BackPack.IsOpen)
            FreeHero();
    }
}
