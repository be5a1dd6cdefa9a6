using System.Text;
using System.Text.Json.Nodes;

namespace Lanternfall.Data;

// Save slots: one enciphered file each, named after the moment it was made.
public sealed partial class DataManager
{
    private const string NewGameTemplate = "Config/newPlayerJson";

    /// <summary>The slot that was last created or loaded; a restart after death reads it.</summary>
    public string LastLoadSaveName = "";

    /// <summary>Raised with the file's path after every save.</summary>
    public static event Action<string>? SlotWritten;

    public static string SlotPath(string slot) => ConstPara.SaveFilePath + "/" + slot;

    /// <summary>The name for a slot made now.</summary>
    public static string NewSlotName()
    {
        var now = App.Now;
        return FormattableString.Invariant($"save{now.Year}{now.Month}{now.Day}{now.Hour}{now.Minute}{now.Second}");
    }

    /// <summary>Starts a game in a new slot. A name that is taken gets "_2", "_3" and so on.</summary>
    public void NewPlayerData(string fileName)
    {
        var template = JSONParser.Parsing(NewGameTemplate) ?? throw new InvalidDataException(NewGameTemplate + " is missing.");
        string slot = Unused(fileName);
        LoadPlayerData(slot, true, template.AsObject());
        SavePlayerData(slot);
    }

    /// <summary>Plays a slot, or <paramref name="newData"/> under the slot's name. A load that fails changes nothing.</summary>
    public void LoadPlayerData(string fileName, bool isNewGame, JsonObject? newData = null)
    {
        newData ??= ReadSlot(fileName);
        var loadedPlayer = new PlayerModle(Member("player"));
        var loadedSave = new SaveModle(Member("save"), fileName);

        (LastLoadSaveName, player, save) = (fileName, loadedPlayer, loadedSave);
        // Only now: the hero takes his skin from the save record.
        loadedPlayer.exchangeController(loadedPlayer.cRole);
        LoadChacpterABData(loadedSave.chacpter, isNewGame, isNeedInitData: true, isNeedNextCmd: false);

        JsonObject Member(string key) =>
            newData[key] as JsonObject ?? throw new InvalidDataException($"Save \"{fileName}\" has no \"{key}\".");
    }

    /// <summary>The deciphered content of a slot: an object with the members "save" and "player".</summary>
    public JsonObject ReadSlot(string slot) =>
        JSONParser.GetJsonByStringData(DecryptString(File.ReadAllText(SlotPath(slot)))) as JsonObject
        ?? throw new InvalidDataException($"\"{slot}\" is not a save.");

    public void SavePlayerData(string fileName)
    {
        if (save == null || player == null)
            throw new InvalidOperationException("There is no game to save.");
        var game = new JsonObject { ["save"] = save.saveDatas(), ["player"] = player.savePlayerData() };
        Createfile(SlotPath(fileName), EncryptString(game.ToJsonString()));
        SlotWritten?.Invoke(SlotPath(fileName));
    }

    /// <summary>Save as: writes a new slot, to which later autosaves go.</summary>
    public void otherSavePlayerData()
    {
        string slot = Unused(NewSlotName());
        SavePlayerData(slot);
        LastLoadSaveName = save!.saveName = slot;
    }

    /// <summary>Copies the game into another slot; autosaves stay with the present one.</summary>
    public void overWritePlayerData(string tarFileName) => SavePlayerData(tarFileName);

    /// <summary>Replaces a file in one step. The draft lies outside the save folder, where every file is a slot.</summary>
    public void Createfile(string path, string text) => SafeFile.Write(path, Encoding.UTF8.GetBytes(text), App.PersistentFolder);

    /// <summary>For developers: copies the packaged test save into the save folder.</summary>
    public void loadTestSave()
    {
        const string slot = "saveTest0";
        try
        {
            string packaged = App.DataFolder + "/TestSave/" + slot;
            if (File.Exists(packaged))
                Createfile(SlotPath(slot), deleteBom(File.ReadAllText(packaged)));
            else
                Log.Info($"Cannot read {packaged}");
        }
        catch (Exception error)
        {
            Log.Info("读取数据报错：" + error.Message);
        }
    }

    private static string Unused(string name)
    {
        string slot = name;
        for (int copy = 2; File.Exists(SlotPath(slot)); copy++)
            slot = name + "_" + Packed.Text(copy);
        return slot;
    }
}
