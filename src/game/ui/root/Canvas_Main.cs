namespace Lanternfall.Ui;

/// <summary>The root of the interface.</summary>
public sealed partial class Canvas_Main : SceneWide<Canvas_Main>
{
    /// <summary>Shows a translated hint for a moment or, given <paramref name="money"/>, a money line.</summary>
    public void OpenHintLine(string content, string money) { }

    /// <summary>Opens the talk box with a talk row.</summary>
    public void OpenTalkingBoard(string tid) { }

    /// <summary>Shows a tool as gained; a count of 0 shows the tool alone.</summary>
    public void OpenGainToolPanle(string tid, int count) { }

    public Button PlayerInteractive = null!;

    public Button PlayerStatus = null!;

    public Button MaskBut = null!;

    public Button SquatBut = null!;

    public Button NoteBookBut = null!;

    public Node LineJoystick = null!;

    public Node talkingPanle = null!;

    public Node MaskFlash = null!;

    public Animator fadeCanvasAtr = null!;

    public void CloseBackPack() { }

    public void UpdateGameUI_Moblie(bool isOpen) { }

    public void PlayAnim(string name) { }

    public void OpenQuestionAnswering(string tid) { }

    public void MoveUIToTarget(Node? element, Node? target, int layerIndex) { }

    public void PlayTalkingNext() { }
}
