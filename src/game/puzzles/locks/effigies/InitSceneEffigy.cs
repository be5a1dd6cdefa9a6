namespace Lanternfall.Puzzles.Locks;

/// <summary>Dresses all the effigies of a room whenever it is shown.</summary>
public sealed class InitSceneEffigy : Component
{
    /// <summary>The effigies' interaction points.</summary>
    public InteractPoint[] Point = [];

    public void SceneEffigyInit() => Array.ForEach(Point, point => point.Node.Need<EffigyWidget>().WidgetChange());

    protected override void OnEnable() => SceneEffigyInit();
}
