namespace Lanternfall.Ui;

/// <summary>Puts tools' icons into images.</summary>
public static class ToolIcons
{
    /// <summary>Shows the tool's icon. Without a tool or an icon the image is hidden, since it would be a plain square.</summary>
    public static void ShowTool(this Image image, ToolModle? tool)
    {
        image.Picture = tool == null ? null : MainManager.instance.getToolsImageByName(tool.imageName);
        image.Enabled = image.Picture != null;
    }
}
