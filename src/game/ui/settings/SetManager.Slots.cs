namespace Lanternfall.Ui;

// Saving and loading in the middle of a game.
public sealed partial class SetManager
{
    /// <summary>The section with the three save buttons.</summary>
    public Node ProgressSet = null!;

    public Button SaveProgressBut = null!, ReadProgressBut = null!, SaveAsProgressBut = null!;

    /// <summary>The slot list, and the parent of its rows.</summary>
    public Node loadPanle = null!, saveRoot = null!;

    /// <summary>A row of the slot list: a button with the texts "Chapter" and "Time".</summary>
    public Template savePrefab = null!;

    /// <summary>Makes a new slot; the template binds it.</summary>
    public Button NewSaveBtn = null!;

    /// <summary>
    /// A game can be saved from here, which it cannot while a death plays or its screen shows: that game is lost, and both
    /// the screen and a slot loaded from here lead back to a save written before it. The screen keeps the game after a video.
    /// </summary>
    private static bool CanSave => Records.HasGame && !GameOverManager.IsShowing;

    public void SaveProgressDown()
    {
        if (CanSave)
            MainManager.instance.WriteSave();
        HideWithList();
    }

    public void SaveAsProgressDown() => ListSlots(offersNewSlot: true, Overwrite);

    public void ReadProgressDown() => ListSlots(offersNewSlot: false, Load);

    /// <summary>Has the game written as it stands now, and lists the slots again.</summary>
    public void SaveAs(Action write)
    {
        if (!CanSave)
            return;
        if (PlayerManager.Current is { } hero)
            Records.Save.SetPlayerPos(hero.Node.Position);
        Canvas_Main.TrySave(write);
        SaveAsProgressDown();
    }

    /// <summary>Loads a slot once the game before it is gone.</summary>
    public IEnumerator<Wait> waitToLoad(string fileName)
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        Canvas_Main.instance.LoadOrLeave(fileName);
        ClickAtCamera();
        HideWithList();
    }

    /// <summary>Greys the two ways to save out while the game cannot be saved; loading a slot is always offered.</summary>
    private void OfferSaving() => SaveProgressBut.Interactable = SaveAsProgressBut.Interactable = CanSave;

    private static void ClickAtCamera() => Camera.Main?.Node.PlayOpenClick();

    private void ListSlots(bool offersNewSlot, Action<string> chosen)
    {
        loadPanle.SetActive(true);
        NewSaveBtn.Node.SetActive(offersNewSlot);
        ClickAtCamera();
        saveRoot.DestroyChildren();
        foreach (var slot in SaveSlot.ReadAll(".meta"))
            slot.AddRow(savePrefab, saveRoot, () => chosen(slot.Name));
    }

    private void Overwrite(string slot) => SaveAs(() => DataManager.Instance.overWritePlayerData(slot));

    private void Load(string slot)
    {
        // A long file was listed after a look at its ends alone; it is read through before the game is given up for it.
        if (!SaveSlot.CanRead(slot))
            return;
        GameOverManager.Current?.AdvertisingDown();
        MainManager.instance.GameOver();
        // On the root, so that closing this panel cannot leave the player without a game.
        Canvas_Main.instance.Run(waitToLoad(slot));
    }

    private void HideWithList()
    {
        loadPanle.SetActive(false);
        Node.SetActive(false);
    }
}
