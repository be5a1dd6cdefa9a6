using System.Text;

namespace Lanternfall.Platform;

/// <summary>A packaged text, named by its path, such as "Config/ToolConfig".</summary>
public sealed class TextAsset : Asset
{
    public string Text => Encoding.UTF8.GetString(ReadPayload());
}
