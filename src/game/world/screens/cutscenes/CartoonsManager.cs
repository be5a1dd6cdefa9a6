namespace Lanternfall.World;

/// <summary>Holds the cut-scenes: hidden children, known by their index, that play when shown and then hide themselves.</summary>
public sealed class CartoonsManager : SceneWide<CartoonsManager>
{
    public void GetCartoon(int id2) => Node.Children.ElementAtOrDefault(id2)?.SetActive(true);

    /// <summary>Breaks off whichever is playing, before its last event can act on a game that is gone.</summary>
    public void Abort()
    {
        foreach (var cartoon in Node.Children)
            cartoon.SetActive(false);
    }
}
