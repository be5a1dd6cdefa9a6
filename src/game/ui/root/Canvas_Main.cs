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
}
