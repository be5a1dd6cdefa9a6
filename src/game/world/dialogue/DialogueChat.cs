namespace Lanternfall.World;

/// <summary>The list of a figure's topics.</summary>
public sealed class DialogueChat : Component
{
    private const string TalkedMark = "RawImage";

    /// <summary>One topic: a button with a text, and a child "RawImage" that marks it as talked about.</summary>
    public Template dialogueProfad = null!;

    /// <summary>The parent of the topics.</summary>
    public Node dialogueParten = null!;

    public Button ReturnBut = null!;

    private static DialogueManager Dialogue => DialogueManager.instance;

    public void InsProfad()
    {
        dialogueParten.DestroyChildrenNow();
        if (Dialogue.NPC is not { } figure)
            return;
        foreach (var (topic, row) in figure.getCanInterractTalks())
        {
            var line = Scene.Instantiate(dialogueProfad, dialogueParten);
            line.Child(TalkedMark).SetActive(figure.isTalked(topic));
            line.GetInChildren<Text>()!.Content = topic;
            line.Need<Button>().Click.Add(() => DownDialogue(row, line));
        }
    }

    public void DownDialogue(string lid, Node dialogue)
    {
        Node.Parent.PlayOpenClick();
        dialogue.Child(TalkedMark).SetActive(true);
        MainManager.instance.additiveTriggerInteractivePoint(lid);
        // A row that begins by clearing the panel must not bring the list back.
        Dialogue.isDialogue = Dialogue.isChatShow;
        Dialogue.ShowOnly(null);
    }

    public void ReturnDown()
    {
        Node.Parent.PlayOpenClick();
        Dialogue.ButtonsDown();
    }

    protected override void OnCreate() => ReturnBut.Click.Add(ReturnDown);

    protected override void OnEnable() => InsProfad();
}
