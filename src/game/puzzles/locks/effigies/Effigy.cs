namespace Lanternfall.Puzzles.Locks;

/// <summary>A slot of an effigy in the panel: a button with one image for each part that it takes.</summary>
public sealed class Effigy : Component
{
    /// <summary>The parts that it takes, in the order of its children.</summary>
    public List<string> Widgets = [];

    /// <summary>The part that it shows.</summary>
    [NotContent]
    public ToolModle? Tool;

    public void Bare()
    {
        foreach (var image in Node.Children)
            image.SetActive(false);
        Node.Need<Button>().Interactable = false;
    }

    public void WidgetRefresh(int index)
    {
        var image = Node.Children[index];
        image.Need<Image>().Picture = MakeUpManager.instance.GetEffigyImageByTid(Tool?.id);
        image.SetActive(true);
        Node.Need<Button>().Interactable = true;
    }

    public void Demount() => MakeUpManager.instance.TakeOff(Tool!.id);

    protected override void OnStart() => Node.Need<Button>().Click.Add(Demount);
}
