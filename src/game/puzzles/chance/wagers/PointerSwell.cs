namespace Lanternfall.Puzzles.Chance;

/// <summary>Swells a little while the mouse is on its collider, to show that it can be pressed.</summary>
public sealed class PointerSwell : Component
{
    private const float Swollen = 1.06f;

    protected override void OnFrame() =>
        Node.LocalScale = new Vector3(App.IsWindows && GamePointer.Over?.Node == Node ? Swollen : 1);
}
