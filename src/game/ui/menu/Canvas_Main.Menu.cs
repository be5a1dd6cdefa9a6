namespace Lanternfall.Ui;

// The start menu and its save list.
public sealed partial class Canvas_Main
{
    /// <summary>The phones' splash.</summary>
    public Node mobileFlashScreenPanle = null!;

    /// <summary>The start menu: the intro "LoginStart" and the menu proper, "StartGame".</summary>
    public Node loginPanle = null!;

    /// <summary>The save list, the about panel and the privacy panel.</summary>
    public Node loadPanle = null!, RegardPanle = null!, YinSiPanle = null!;

    /// <summary>Holds the rows of the save list.</summary>
    public Node saveRoot = null!;

    /// <summary>A row of the save list: a button with the texts "Chapter" and "Time".</summary>
    public Template savePrefab = null!;

    /// <summary>Shown in place of an empty save list.</summary>
    public Node? noSavesNote;

    public void MainStart() => StartGame(true);

    /// <summary>Shows the start menu, with or without the intro before it.</summary>
    public void StartGame(bool isNeedFlashScreen)
    {
        playPanle.SetActive(false);
        loginPanle.SetActive(true);
        loginPanle.Child("StartGame/FCM").SetActive(App.IsPhone);
        if (isNeedFlashScreen)
        {
            loginPanle.Child("StartGame").SetActive(false);
            loginPanle.Child("LoginStart").SetActive(true);
        }
        else
        {
            ShowMenuButtons();
        }
    }

    /// <summary>The menu's button. The desktop asks for the difficulty first.</summary>
    public void NewGameDown()
    {
        if (App.IsWindows)
            DifficultyManager.instance.ChangeType();
        else
            NewGame();
    }

    /// <summary>The world starts at once and hides the menu, so the click is heard from the root.</summary>
    public void NewGame()
    {
        // The game begins even when its slot cannot be written; the next save tries again.
        TrySave(() => DataManager.Instance.NewPlayerData(DataManager.NewSlotName()));
        ButtonOpenAudio();
    }

    public void OpenSavePanle()
    {
        loadPanle.SetActive(true);
        loginPanle.PlayOpenClick();
        saveRoot.DestroyChildren();
        var slots = SaveSlot.ReadAll(".meta", ".vdf");
        noSavesNote?.SetActive(slots.Count == 0);
        foreach (var slot in slots)
            slot.AddRow(savePrefab, saveRoot, () => Continue(slot.Name));
    }

    public void SetGame()
    {
        isHome = true;
        SetPanle.SetActive(true);
        loginPanle.PlayOpenClick();
    }

    public void RegardGame()
    {
        RegardPanle.SetActive(true);
        loginPanle.PlayOpenClick();
    }

    /// <summary>Opens the store page.</summary>
    public void Appointment() => App.OpenUrl(App.Settings["storePage"]);

    public void ExitGame()
    {
        App.Quit();
        if (App.Platform == RunningPlatform.Android)
            SDKManager.instance.exitGame();
    }

    public void ConfirmYinSi()
    {
        Preferences.SetInt(SDKManager.ConsentPreference, 1);
        YinSiPanle.SetActive(false);
        SDKManager.instance.tureInitSdk();
    }

    public void RejectYinSi() => App.Quit();

    /// <summary>The new-slot button of the settings panel's save-as list.</summary>
    public void newSaveData() => SetPanle.Need<SetManager>().SaveAs(DataManager.Instance.otherSavePlayerData);

    /// <summary>Plays a slot, or says that it cannot be read.</summary>
    public void TryLoad(string slot)
    {
        try
        {
            DataManager.Instance.LoadPlayerData(slot, false, null);
        }
        catch (Exception error) when (!Records.HasGame)
        {
            Log.Warning($"Cannot load the save \"{slot}\": {error.Message}");
            SaveSlot.SayUnreadable();
        }
    }

    /// <summary>Plays a slot in place of a game that is gone; one that cannot be read leads back to the start menu.</summary>
    public void LoadOrLeave(string slot)
    {
        TryLoad(slot);
        if (!Records.HasGame)
            backToMainUI();
    }

    private void ShowMenuButtons() => loginPanle.Child("LoginStart").Need<LoginStart>().LoginEnd();

    private void Continue(string slot)
    {
        TryLoad(slot);
        loginPanle.PlayOpenClick();
    }
}
