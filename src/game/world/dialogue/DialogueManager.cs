namespace Lanternfall.World;

/// <summary>The panel in which the player talks to a figure. It only chooses rows; their stages give the answers.</summary>
public sealed class DialogueManager : SceneWide<DialogueManager>
{
    /// <summary>The main row of buttons, the topics, the tools to show, and the market.</summary>
    public Node DialoguePanel = null!, ChatPanel = null!, ShowPanel = null!, MarketPanle = null!;

    public Button ChatBut = null!, ShowBut = null!, GameBut = null!, QuitBut = null!;

    /// <summary>The figure being talked to.</summary>
    [NotContent] public NPCModle? NPC;
    /// <summary>The panel is open, and the hero takes no input.</summary>
    [NotContent] public bool isChatShow;
    /// <summary>A topic is being answered; the list comes back once no stage runs.</summary>
    [NotContent] public bool isDialogue;

    /// <summary>The backdrop; the image under it shows the figure.</summary>
    public Node NPCbk = null!;

    /// <summary>The dot that tells of a topic not yet talked about.</summary>
    public Node Hint = null!;

    public void NPCDialogue(string npclid)
    {
        NPC = DataManager.Instance.npcItems[npclid];
        isChatShow = true;
        ButtonsDown();
        PaintBackdrop();
        NPCbk.SetActive(true);
    }

    /// <summary>Shows the main row.</summary>
    public void ButtonsDown()
    {
        if (NPC == null)
            return;
        NPC.isShowGameBtn(GameBut);
        ShowOnly(DialoguePanel);
        Hint.SetActive(TalkedChange());
    }

    /// <summary>Whether an open topic has not been talked about.</summary>
    public bool TalkedChange() => NPC != null && !NPC.getCanInterractTalks().Keys.All(NPC.isTalked);

    public void ChatDown() => TurnTo(ChatPanel);

    public void ShowDown() => TurnTo(ShowPanel);

    /// <summary>Makes way for the figure's game, which the button's own binding starts next.</summary>
    public void GameDown()
    {
        TurnTo(null);
        NPCbk.SetActive(false);
        StageManager.instance.endStage += smallGameEnd;
    }

    public void QuitDown()
    {
        TurnTo(null);
        (NPC, isChatShow) = (null, false);
        NPCbk.SetActive(false);
        Canvas_Main.instance.UpdateGameUI_Moblie(true);
    }

    /// <summary>Brings the tools back after the figure has answered to one.</summary>
    public void DialogueEnd(object[] unused)
    {
        StageManager.instance.endStage -= DialogueEnd;
        if (NPC != null)
            ShowAgain(ShowPanel);
    }

    /// <summary>Brings the main row back, unless the game's stage has left a close-up open or cleared the panel.</summary>
    public void smallGameEnd(object[] unused)
    {
        StageManager.instance.endStage -= smallGameEnd;
        if (NPC == null || Scene.FindFirst<FirstPersonScene>() != null)
            return;
        ShowAgain(DialoguePanel);
        NPCbk.SetActive(true);
        Hint.SetActive(TalkedChange());
    }

    /// <summary>Closes everything, but leaves the touch controls as they are.</summary>
    public void clear()
    {
        (isDialogue, NPC, isChatShow) = (false, null, false);
        ShowOnly(null);
        MarketPanle.SetActive(false);
        NPCbk.SetActive(false);
    }

    /// <summary>Shows one of the main row, the topics and the tools, or none of them.</summary>
    public void ShowOnly(Node? panel)
    {
        foreach (var each in (Node[])[DialoguePanel, ChatPanel, ShowPanel])
            each.SetActive(each == panel);
    }

    protected override void OnStart()
    {
        ChatBut.Click.Add(ChatDown);
        ShowBut.Click.Add(ShowDown);
        QuitBut.Click.Add(QuitDown);
        NPCbk.SetActive(isChatShow);
    }

    protected override void OnFrame()
    {
        if (!isDialogue || StageManager.IsPlaying)
            return;
        isDialogue = false;
        ShowAgain(ChatPanel);
    }

    private void TurnTo(Node? panel)
    {
        ShowOnly(panel);
        Node.PlayOpenClick();
    }

    private void ShowAgain(Node panel)
    {
        panel.SetActive(true);
        // The answer may have changed the figure's look.
        PaintBackdrop();
    }

    private void PaintBackdrop()
    {
        if (NPC != null && MainManager.instance.getNpcBkByID(NPC.id) is { } picture)
            NPCbk.GetInChildren<Image>(includeInactive: true)!.Picture = picture;
    }
}
