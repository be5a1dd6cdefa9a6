using System.Globalization;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

/// <summary>The reward broker: every button that offers something for an advert asks here, and is paid here.</summary>
public sealed partial class AdvertisingManager : SceneWide<AdvertisingManager>
{
    private const float WaitSeconds = 15;
    private const int RevivalGraceSeconds = 10;

    /// <summary>The request that has not been paid yet: an <see cref="adAwardType"/> and its argument.</summary>
    [NotContent]
    public object[]? adParm;

    /// <summary>Extra seconds of grace for the hero in the next room that is entered.</summary>
    [NotContent]
    public int adPlayerEofTime;

    /// <summary>Takes a request in place of any earlier one. Only Android serves it.</summary>
    public void OnClickRewardVideoAD(params object[] request)
    {
        adParm = request;
        if (App.Platform != RunningPlatform.Android)
            return;
        if (DataManager.Instance.save is { freeAdTimes: > 0 } save)
        {
            save.freeAdTimes--;
            Canvas_Main.instance.HintIndexChange();
            onRewardVidedClosed(true);
            return;
        }
        ADWaitPanel.instance.OpenADWaitPanle(WaitSeconds, true);
        AskForVideo();
    }

    /// <summary>Whether a hint has been paid for. A note page counts as paid when any paid name contains it.</summary>
    public bool isAdvertising(adAwardType type, string name) =>
        Records.Save.watchedADs.TryGetValue(type, out var paid) && type switch
        {
            adAwardType.toolUse => paid.Contains(name),
            adAwardType.noteDetail => paid.Exists(entry => entry.Contains(name)),
            _ => false,
        };

    public bool isAdvertising(string name) => isAdvertising(adAwardType.noteDetail, name);

    /// <summary>Records a hint as paid for, once.</summary>
    public static void Remember(adAwardType type, string name)
    {
        var paid = Records.Save.watchedADs;
        paid.TryAdd(type, []);
        if (!paid[type].Contains(name))
            paid[type].Add(name);
    }

    /// <summary>A page of the notebook opens on its own pictures; a page of the hint book, in the book.</summary>
    private void ShowPaidPage(string page)
    {
        Remember(adAwardType.noteDetail, page);
        if (Records.Player.gainedNotePages.Contains(page))
        {
            InitHint(page);
            return;
        }
        HintPanel.Node.SetActive(true);
        HintPanel.AdvEnd();
    }

    private static IEnumerator<Wait> SaveOnceInRoom()
    {
        yield return Wait.Until(() => !Records.HasGame || MainManager.instance.Scene != null);
        if (Records.HasGame)
            MainManager.instance.autoSaveData();
    }

    private void awardRewardVideoAD()
    {
        if (adParm is not [adAwardType type, ..] request)
            return;
        adParm = null;
        // Only a revival is asked for without a game; any other request has outlived the game that made it.
        if (!Records.HasGame && type != adAwardType.bossStop)
            return;
        SDKManager.instance.Analytics.Report("点击广告", type.ToString(), "完成播放");
        Grant(type, request);
        if (type == adAwardType.bossStop)
            Run(SaveOnceInRoom());
        else
            MainManager.instance.autoSaveData();
    }

    private void Grant(adAwardType type, object[] request)
    {
        switch (type)
        {
            case adAwardType.toolUse:
                OnHint((ToolModle)request[1]);
                break;
            case adAwardType.noteDetail:
                ShowPaidPage((string)request[1]);
                break;
            case adAwardType.gameSkip:
                MainManager.instance.GameSkip(Convert.ToInt32(request[1], CultureInfo.InvariantCulture));
                break;
            case adAwardType.bossStop:
                adPlayerEofTime = RevivalGraceSeconds;
                GameOverManager.instance.RestartDown();
                break;
            case adAwardType.nextChacpter:
                Scene.FindFirst<ChacpterStart>()?.animator.Trigger("Next");
                break;
            case adAwardType.coin:
                Records.Save.daoCurrency.Add(DaoMoney);
                MarketManager.Current?.ShowPoints(Records.Player.bp_lmq.getValue());
                break;
        }
    }
}
