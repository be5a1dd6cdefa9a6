using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Player;

// Keys on Windows, touches on phones.
public sealed partial class PlayerManager
{
    private const int NoFinger = -1;

    /// <summary>The row with which the living heroine refuses a pick-up.</summary>
    private const string RefusedPickUpRow = "162";

    /// <summary>A movement key is held.</summary>
    public bool isKeyMove;

    /// <summary>The finger that holds the aiming stick.</summary>
    public int JoyStickTouchID = NoFinger;

    /// <summary>Whether the hero answers keys and touches at this moment.</summary>
    public bool TakesInput =>
        isPlayerCanBeControler && playerMoveAnim == null && !StageManager.IsPlaying
        && !PropertyPanel.HoldsTheHero
        && DialogueManager.Current is not { isChatShow: true }
        && MoneyShopManager.Current is not { isRate: true }
        && AreaTransferManager.Current is not { isOpenContent: true };

    public override void ControllerCheack()
    {
        if (Input.Touches.Count == 0)
            (isMoveStartTouchUI, JoyStickTouchID) = (false, NoFinger);
        if (!TakesInput)
            return;
        // A panel read over the game, as the notebook or the settings, holds the hero until it closes.
        if (Canvas_Main.Current is { HoldsHero: true })
        {
            HoldStill();
            return;
        }
        if (App.IsWindows)
            ReadKeys();
        for (int i = 0; App.IsPhone && i < Input.Touches.Count; i++)
            DownPosition(Input.Touches[i].FingerId);
    }

    /// <summary>The touch interact button.</summary>
    public void ButInteractive()
    {
        if (curInteractModle.OrNull() is { } point)
        {
            point.StartInteract();
            if (StageManager.IsPlaying)
                playerStopCtl(false);
        }
        TakePickUp();
        Lessons.End(teachContent.horInterract);
    }

    /// <summary>Whether the finger on the aiming stick is still down.</summary>
    public bool IsHand() => Input.TouchOf(JoyStickTouchID) != null;

    private void ReadKeys()
    {
        KeyboardMove();
        if (HasHandLight)
            HandMove();
        ReadRunKey();
        if (Input.WasPressed(Key.Z))
        {
            // Its prompt is learnt once the key has done something; ended first, so as not to end what the look starts.
            if (curInteractModle.Exists() || curCostItemModle.Exists())
                Lessons.End(teachContent.horInterract);
            curInteractModle.OrNull()?.StartInteract();
            TakePickUp();
        }
        if (Input.WasPressed(Key.Tab) || Input.WasPressed(Key.Space))
            OfferTools();
        if (Input.WasPressed(Key.X))
        {
            if (HasGained(MaskTool))
                MaskChange();
            else
                LogMissingMask();
        }
        if (isBlindage && Input.WasPressed(Key.LeftControl))
            SquatState();
        if (isSquat && Input.WasReleased(Key.LeftControl))
            StandState();
    }

    /// <summary>
    /// The quick-use keys offer the held tools to the point the hero stands at, as dragging one there from the bag does,
    /// whether or not the point's own lines ask for one.
    /// </summary>
    private void OfferTools()
    {
        var bar = Canvas_Main.instance.PropertyPanel.Need<PropertyPanel>();
        if (curInteractModle.OrNull() is not { modle.type: not InteractiveModle.StartsByItself } || bar.HeardKeysThisFrame)
            return;
        MainManager.instance.OpenPropertyPanel();
        bar.HoldHeroWhileShown();
    }

    private void HoldStill()
    {
        if (h != 0 || dgAnim is { IsAlive: true })
            Stop();
        isKeyMove = false;
        // A squat ends when its key is let go, which the hero would otherwise miss under the panel.
        if (isSquat && App.IsWindows && Input.WasReleased(Key.LeftControl))
            StandState();
    }

    private void KeyboardMove()
    {
        int direction = Input.IsHeld(Key.A) ? -1 : Input.IsHeld(Key.D) ? 1 : 0;
        isKeyMove = direction != 0;
        if (isKeyMove)
        {
            mousePosInWorld.X = Node.Position.X;
            dgAnim?.Kill();
            Steer(direction);
            MoveOnToRunLesson();
        }
        else if (Input.WasReleased(Key.A) || Input.WasReleased(Key.D))
        {
            Stop();
        }
    }

    private void ReadRunKey()
    {
        bool pressed = Input.WasPressed(Key.LeftShift);

        // Not the release itself, which a stage may have swallowed.
        bool letGo = playerStatus == PlayerStatus.run && !Input.IsHeld(Key.LeftShift);
        if (pressed)
        {
            Lessons.End(teachContent.run);
            RefuseRunInMask();
        }
        if (!pressed && !letGo)
            return;
        SetStatus(running: pressed);
        ReplanMove();
    }

    private void DownPosition(int fingerId)
    {
        if (Input.TouchOf(fingerId) is not { } touch)
            return;
        if (touch.IsLifted)
        {
            Lift(fingerId);
        }
        else if (fingerId == JoyStickTouchID || isMoveStartTouchUI)
        {
            return;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            isMoveStartTouchUI = Pointers.IsOverWidget(touch.Position);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            mousePosInWorld = touch.Delta.WithZ();
            if (SwipeOf(touch) is not 0 and var direction)
                Steer(direction);
            MoveOnToRunLesson();
        }
    }

    private void Lift(int fingerId)
    {
        isMoveStartTouchUI = false;
        if (fingerId == JoyStickTouchID)
            JoyStickTouchID = NoFinger;

        // A tap on the mask button must not cut its clip short.
        bool isChangingMask = CurrentClip is HeroClips.MaskOn or HeroClips.MaskOff;
        if (!isChangingMask && (IsHand() || Input.Touches.All(touch => touch.IsLifted)))
            Stop();
    }

    private void TakePickUp()
    {
        if (curCostItemModle.OrNull() is not { } pickUp)
            return;
        if (Role == controlRole.sxy)
            MainManager.instance.additiveTriggerInteractivePoint(RefusedPickUpRow);
        else
            pickUp.gainItems();
    }

    private static void MoveOnToRunLesson()
    {
        if (Lessons.End(teachContent.horMove))
            TutorialsManager.instance.TutorialsStart(teachContent.run);
    }
}
