/*
 * Reacts to the trigger areas the hero enters, stands in and leaves. Entering a point or pick-up
 * stores it in curInteractModle or curCostItemModle and may show a prompt; leaving clears the
 * field and hides the prompt once neither field needs it. Staying on ground matches the footstep
 * sound to it. Enter, stay and exit also pass the touched node on to the endless map.
 */
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Player;

// What the hero touches as he walks.
public sealed partial class PlayerManager : ITrigger2D
{
    private const string GroundTag = "RoleWalk";
    private const string LeftEdgeTag = "MapUpdate_L", RightEdgeTag = "MapUpdate_R";

    /// <summary>Walking on from this point puts the page about the controls into the notebook.</summary>
    private const string FirstPoint = "10", ControlsNote = "0";

    /// <summary>The prompt's picture by a point's icon type.</summary>
    private static readonly string[] Prompts = ["UI_button_42", "UI_button_46", "UI_button_43"];

    /// <summary>The pick-up in whose area the hero stands.</summary>
    public CostItem? curCostItemModle;

    public void OnTriggerEnter(Collider2D other)
    {
        switch (other.Node.Tag)
        {
            case "CheckPoint":
                other.Node.Get<CheckPoint>()?.Save();
                break;
            case Tags.Point:
                Reach(other.Node.Get<InteractPoint>());
                break;
            case Tags.PickUp when other.Node.Get<CostItem>() is { } pickUp:
                Canvas_Main.Current?.CmdPlayerHUD_image(true, Prompts[0]);
                curCostItemModle = pickUp;
                break;
        }
        TellEndlessMap(other.Node);
    }

    public void OnTriggerStay(Collider2D other)
    {
        if (other.Node.Tag == GroundTag && other.Node.Get<PlayerRoleWalk>() is { } ground)
            Tread(ground);
        TellEndlessMap(other.Node);
    }

    public void OnTriggerExit(Collider2D other)
    {
        // Contacts also end when the game is taken down.
        if (!Records.HasGame || !Node.Exists())
            return;
        if (other.Node.Tag == Tags.Point)
        {
            Leave(other.Node);
        }
        else if (other.Node.Tag == Tags.PickUp && curCostItemModle?.Node == other.Node)
        {
            curCostItemModle = null;
            HidePromptUnlessNeeded();
        }
        // An area or hero that was switched off can end a contact too; the map hears only of
        // contacts that end while both are active.
        if (other.IsActive && Node.IsActive)
            TellEndlessMap(other.Node);
    }

    private void Reach(InteractPoint? point)
    {
        if (point == null)
        {
            Log.Info("交互点没有赋值");
            return;
        }
        curInteractModle = point;
        // A point of this type starts on touch and returns early, so it gets no prompt, prefetch
        // or movement tutorial.
        if (point.modle?.type == InteractiveModle.StartsByItself)
        {
            point.StartInteract();
            return;
        }
        point.PrefetchRoomOpenedAtOnce();
        // Icon type 1 gives "UI_button_46"; a number outside the table, such as 3, shows no
        // prompt, yet the point stays the current one.
        if (Prompts.ElementAtOrDefault(point.iconType) is { } prompt)
            Canvas_Main.Current?.CmdPlayerHUD_image(true, prompt);
        TutorialsManager.Current?.TutorialsStart(teachContent.horMove);
    }

    // Where areas overlap, leaving the one behind must not take away the one just reached.
    private void Leave(Node area)
    {
        if (curInteractModle?.Node == area)
            curInteractModle = null;
        // Has to follow the clearing above, because it reads curInteractModle to decide.
        HidePromptUnlessNeeded();
        // Asks about the area left, whether or not it was still the current point; the check of
        // gained pages keeps the note from being given again.
        if (area.Get<InteractPoint>()?.iid == FirstPoint && MainManager.Current is { } world
            && !Records.Player.gainedNotePages.Contains(world.getNoteName(ControlsNote, true)))
        {
            world.GainNote(ControlsNote, true);
        }
    }

    private void HidePromptUnlessNeeded()
    {
        // Null, a destroyed point and one without a modle all fail this pattern and count as no
        // point.
        bool isAtPoint = curInteractModle.OrNull() is { modle.type: not InteractiveModle.StartsByItself };
        if (!isAtPoint && !curCostItemModle.Exists())
            Canvas_Main.Current?.CmdPlayerHUD_image(false, "");
    }

    private void Tread(PlayerRoleWalk ground)
    {
        // Water keeps the present RoleWalkIndex, while other ground resets it even when the sound
        // stays the same.
        if (ground.roleWalk != ConstPara.RoleWalk.water)
            RoleWalkIndex = 1;
        // Stay contacts repeat, so without this the footsteps would be stopped and restarted each
        // time.
        if (ground.Footsteps == audioname)
            return;
        // Looked up while audioname still holds the old sound. The new one starts only if the old
        // was playing, so a hero standing still stays silent: crossing to other ground in mid-walk
        // switches the sound, while standing only changes the name.
        bool wasSounding = Node.FindSound(audioname) != null;
        StopFootsteps();
        audioname = ground.Footsteps;
        if (wasSounding)
            StartFootsteps(RoleWalkIndex);
    }

    /// <summary>
    /// The left edge passes true and the right edge false; without a current map nothing happens.
    /// </summary>
    private static void TellEndlessMap(Node touched)
    {
        if (touched.Tag == GroundTag)
            MapUpdateChacpter1.Current?.UpdateMapBkIndex(touched);
        else if (touched.Tag is LeftEdgeTag or RightEdgeTag)
            MapUpdateChacpter1.Current?.UpdateMap(touched.Tag == LeftEdgeTag, touched);
    }
}
