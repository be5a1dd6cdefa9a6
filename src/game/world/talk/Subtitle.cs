namespace Lanternfall.World;

/// <summary>A subtitle that its own animation ends.</summary>
public sealed class Subtitle : Component
{
    public void SubtitleEnd() => Node.SetActive(false);
}
