namespace Lanternfall.Ui;

// The touch controls and the prompt above the hero.
public sealed partial class Canvas_Main
{
    private const string TorchTool = "2", MapTool = "19", MaskTool = "25";

    /// <summary>The one prompt that is animated: something to look at or pick up.</summary>
    private const string LookPrompt = "UI_button_42";

    /// <summary>The touch buttons: interact, walk or run, mask and squat.</summary>
    public Button PlayerInteractive = null!, PlayerStatus = null!, MaskBut = null!, SquatBut = null!;

    /// <summary>The stick that aims the light.</summary>
    public Node LineJoystick = null!;

    /// <summary>The faces of <see cref="PlayerStatus"/>: walking, running.</summary>
    public List<Picture> StatusSprites = [];

    /// <summary>The faces of <see cref="SquatBut"/>.</summary>
    public List<Picture> SquatSprite = [];

    /// <summary>On phones, hides the touch controls or, in a side-view room, shows those that the hero can use.</summary>
    public void UpdateGameUI_Moblie(bool isOpen)
    {
        if (!App.IsPhone)
            return;
        if (!isOpen)
            HideTouchControls();
        else if (DataManager.Instance.save?.sceneType == ConstPara.SceneType.hor)
            ShowTouchControls(Records.Player);
    }

    /// <summary>Shows the named prompt above the hero, or hides it.</summary>
    public void CmdPlayerHUD_image(bool isOpen, string iname)
    {
        PlayerInteractive.Interactable = isOpen && App.IsPhone;
        if (PlayerManager.Current?.m_HUD is not { } prompt)
            return;
        prompt.SetActive(isOpen);
        prompt.Child("KeyTips").SetActive(isOpen && App.IsWindows);
        if (!isOpen)
            return;
        if (App.IsWindows)
            PlayerInteractive.Node.SetActive(false);
        if (MainManager.instance.getPlayerHudUIByName(iname) is not { } picture)
            return;
        prompt.Need<Sprite>().Picture = picture;
        prompt.Need<Animator>().Trigger(iname == LookPrompt ? "Show" : "Disable");
    }

    private void ShowTouchControls(PlayerModle player)
    {
        bool isRunner = player.cRole == ConstPara.controlRole.lmq;
        PlayerInteractive.Node.SetActive(true);
        PlayerStatus.Node.SetActive(true);
        MaskBut.Node.SetActive(player.gainedTools.Contains(MaskTool));
        MapBtn.Node.SetActive(isRunner && player.gainedTools.Contains(MapTool));
        LineJoystick.SetActive(isRunner || player.gainedTools.Contains(TorchTool));
        SquatBut.Node.SetActive(true);
        if (PlayerManager.Current is { } hero)
            SquatBut.Interactable = hero.isBlindage;
    }

    private void HideTouchControls()
    {
        foreach (var control in (Node[])[PlayerInteractive.Node, PlayerStatus.Node, MaskBut.Node, SquatBut.Node, LineJoystick])
            control.SetActive(false);
    }
}
