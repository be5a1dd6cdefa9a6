/*
 * Passes each second of play to what runs on it: lamp oil, monster counts, shop offers and, in
 * town chapters, the story clock. StartPlayClock sets a repeating timer on autoCalPlayTime;
 * StopPlayClock returns it, which delInit does before it drops the records.
 */
namespace Lanternfall.World;

// The one-second tick of the play clock.
public sealed partial class MainManager
{
    public const int MinutesPerHour = 60, MinutesPerDay = 1440;

    /// <summary>Ticks since the story clock last moved, and the minutes by which it moves.</summary>
    [NotContent]
    public int cvTime, cvTimeSpeed = 1;

    public MazeTimer? playTimer { get; private set; }

    public void autoCalPlayTime()
    {
        if (!Records.HasGame)
            return;
        var (save, player) = (Records.Save, Records.Player);
        save.timeInt++;
        BurnLampOil();
        // An entry that reaches 0 stays in the dictionary, so a key alone does not mean time is
        // left.
        foreach (var (monster, seconds) in player.defeatMonsters.Where(entry => entry.Value > 0).ToList())
            player.defeatMonsters[monster] = seconds - 1;
        foreach (var offer in player.activeShopItems.Values.ToList())
            offer.gameTimePass(1);
        if (PlayerManager.Current is { eofTime: > 0 } hero && save.gameMode == ConstPara.GameMode.explore)
            hero.eofTime--;
        if (IsTownChapter)
            TickStoryClock(save.virtuallyGameTimeMinite);
    }

    /// <summary>
    /// With a threshold of 3 the clock moves on ticks 4, 7 and 10, as the moving tick already
    /// counts toward the next move.
    /// </summary>
    private void TickStoryClock(BaseAttribute<int> clock)
    {
        if (cvTime >= ConstPara.timeAddtiveHour / MinutesPerHour)
        {
            cvTime = 0;
            clock.Add(cvTimeSpeed);
            // Minutes past midnight are dropped: at speed 5, 1438 becomes 1443, then 0, not 3.
            if (clock.getValue() >= MinutesPerDay)
                clock.setValue(0, true);
        }
        cvTime++;
    }

    private void StartPlayClock()
    {
        // Overwriting playTimer first would lose the reference needed to return the old timer.
        StopPlayClock();
        playTimer = gameTimeManager.getTimer(ConstPara.Invalid);
        playTimer.initTimer(1, autoCalPlayTime, rep: true);
        playTimer.startTimer();
    }

    private void StopPlayClock()
    {
        gameTimeManager.returnTimer(playTimer);
        playTimer = null;
    }
}
