namespace Lanternfall.Puzzles.Chance;

/// <summary>
/// A game played in sets for one of the save's currencies, on the root of its room. It has no finished check and no skip:
/// <see cref="Wager"/> says what a set costs and brings.
/// </summary>
public abstract class WagerGame<T> : SceneWide<T> where T : WagerGame<T>
{
    public FirstPersonScene firstPersonScene => Node.Need<FirstPersonScene>();

    /// <summary>The present set has not paid its stake yet.</summary>
    public bool isMoney { get; protected set; } = true;

    /// <summary>The working copy of the currency. Every change writes all of it back.</summary>
    public float Money { get; private set; }

    /// <summary>What the steps of a frame are multiplied by.</summary>
    protected static float OperatingRatio => App.Platform == RunningPlatform.iPhone ? ConstPara.OperatingRatio : 1;

    /// <summary>False while somebody speaks or the room fades away.</summary>
    protected bool TakesInput => !StageManager.IsPlaying && !firstPersonScene.IsLeaving;

    protected abstract BaseAttribute<float> Currency { get; }

    protected static void Say(string line) => Canvas_Main.Current?.OpenHintLine(line, "");

    /// <summary>Puts <see cref="Money"/> on the room's label.</summary>
    protected abstract void ShowMoney();

    protected void ReadMoney()
    {
        Money = Currency.getValue();
        ShowMoney();
    }

    /// <summary>A prize, or with a minus a payment.</summary>
    protected void AddMoney(float change)
    {
        Money += change;
        ShowMoney();
        Currency.setValue(Money, true);
    }

    /// <summary>Takes the stake if one is due. A player who cannot pay is told so and shown out.</summary>
    /// <returns>Whether play may begin.</returns>
    protected bool TakeStake(float stake)
    {
        if (!Wager.IsForMoney || !isMoney)
            return true;
        if (Money < stake)
        {
            Say(Texts.Get(Wager.TooPoorText));
            StageManager.instance.desFirstPersonScene();
            return false;
        }
        AddMoney(-stake);
        isMoney = false;
        return true;
    }

    /// <summary>After a set's last play: the next stake is due, and a first encounter counts as won.</summary>
    protected void EndSet()
    {
        isMoney = true;
        if (Wager.IsFirstEncounter)
            GameManager.instance.FinishGame((int)firstPersonScene.sgid, false);
    }
}
