namespace Lanternfall.World;

// The tap test and the keys that work everywhere.
public sealed partial class MainManager
{
    /// <summary>What Tang says of a pick-up, which she cannot take.</summary>
    private const string NotForTheLivingRow = "162";

    [NotContent]
    public bool fullScreenMode = true, cursorState = true;

    /// <summary>Whether the interface lies under a screen point.</summary>
    public static bool UITest(float x, float y) => Pointers.IsOverWidget(new Vector2(x, y));

    /// <summary>The same for a pointer that has moved since its press; only where it is now counts.</summary>
    public static bool UITest(Vector3 pressPosition, Vector3 position) => UITest(position.X, position.Y);

    /// <summary>Whether any finger is on the interface.</summary>
    public static bool UITest()
    {
        if (!Input.Touches.Any(touch => Pointers.IsFingerOverWidget(touch.FingerId)))
            return false;
        Log.Info("触摸到UI");
        return true;
    }

    /// <summary>Without <paramref name="isLocked"/> the cursor stays as free or as held as it was.</summary>
    public static void SetCursor(bool cursorState, bool isLocked)
    {
        App.IsCursorVisible = cursorState;
        if (isLocked)
            App.CursorLock = cursorState ? CursorLock.Confined : CursorLock.Locked;
    }

    private void ClickEventCheack()
    {
        if (TapPoint() is not { } point || point == Vector2.Zero || UITest(point.X, point.Y) || !Records.HasGame)
            return;
        if (Physics2D.Pick(GamePointer.ToWorld(point))?.Node is not { } hit)
            return;
        // A stage started now would be left waiting for things that go with the room.
        if (hit.GetInParents<FirstPersonScene>() is { IsLeaving: true })
            return;

        switch (Records.Save.sceneType, hit.Tag)
        {
            case (ConstPara.SceneType.firstPerson, Tags.Point):
                hit.Get<InteractPoint>()?.StartInteract();
                break;
            case (ConstPara.SceneType.firstPerson, Tags.PickUp):
                hit.Get<CostItem>()?.gainItems();
                break;
            case (ConstPara.SceneType.hor, Tags.Prompt) when PlayerManager.Current is { } hero:
                ActWhereHeroStands(hero);
                break;
        }
    }

    private static Vector2? TapPoint()
    {
        if (App.IsPhone)
            return Input.Touches is [{ Phase: TouchPhase.Began } first, ..] ? first.Position : null;
        return App.IsWindows && Input.MousePressed ? Input.MousePosition : null;
    }

    private void ActWhereHeroStands(PlayerManager hero)
    {
        hero.curInteractModle.OrNull()?.StartInteract();
        if (hero.curCostItemModle.OrNull() is not { } pickUp)
            return;
        if (Records.Player.cRole == ConstPara.controlRole.sxy)
            additiveTriggerInteractivePoint(NotForTheLivingRow);
        else
            pickUp.gainItems();
    }

    private void ProEvent()
    {
        // Both switches read the real state first: rooms show the cursor, and the window does not start full.
        if (Input.WasPressed(Key.LeftAlt))
            App.IsCursorVisible = cursorState = !App.IsCursorVisible;
        else if (Input.WasPressed(Key.F4))
            Screen.IsFullScreen = fullScreenMode = !Screen.IsFullScreen;
        else if (Input.WasPressed(Key.Escape) && Interface is { } ui && ui.loginPanle?.ActiveSelf != true)
            ToggleSettings(ui);
    }

    private static void ToggleSettings(Canvas_Main ui)
    {
        // Escape shuts the topmost panel that is read over the game: the controls card lies over the settings, and a small
        // game's hint, the recall list, the hint book and the notebook are shut rather than covered by the settings.
        (Node Panel, Action Close)[] topFirst =
        [
            (ui.ControlsPanle, () => Shut(ui.ControlsPanle)),
            (ui.SetPanle, () => Shut(ui.SetPanle)),
            (ui.GameTextHint, () => ui.GameTextHint.Need<GameHintManager>().ButDown()),
            (ui.RecallPanle, () => Shut(ui.RecallPanle)),
            (ui.Hint, () => ui.Hint.Need<Hint>().OffHint()),
            (ui.BookPanel, ui.CloseNote),
        ];
        var open = Array.FindIndex(topFirst, each => each.Panel is { ActiveSelf: true });
        if (open < 0)
            ui.setDown();
        else
            topFirst[open].Close();
    }

    private static void Shut(Node panel)
    {
        panel.SetActive(false);
        CameraNode.PlaySound("click_passive");
    }
}
