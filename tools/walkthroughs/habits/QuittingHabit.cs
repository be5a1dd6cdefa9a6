namespace Lanternfall.Tools.Walkthroughs;

/// <summary>
/// Quits after every save and plays on from it, so the script ends only if each save holds all that the story needs. Where
/// the next stage begins before the hands are free, the script plays on instead. At the end every save, those too, is continued
/// once more, and must leave the player in control.
/// </summary>
public sealed class QuittingHabit : Habit
{
    private const float StrideSeconds = 0.3f, PatienceSeconds = 5;

    private readonly List<KeptSave> _saves = [];

    /// <summary>No stage has played since the last save.</summary>
    private bool _isFresh;

    private static PlayerManager? Hero => PlayerManager.Current is { Node.IsActive: true } hero ? hero : null;

    private bool CanQuit => _isFresh && Engine.IsRunning && GameState.IsIdle && GameState.Page == null
        && Records.Save.gameMode == ConstPara.GameMode.explore && DialogueManager.Current is not { isChatShow: true };

    public override void Begin()
    {
        DataManager.SlotWritten += Keep;
        Play.Stepped += () => _isFresh &= !StageManager.IsPlaying;
    }

    public override void AfterLine()
    {
        if (CanQuit && Records.Save.extendSceneIDs.Count == 0)
            Resume();
    }

    // A game that saves halfway is played again from its first step, once for each thing that it has paid.
    public override void PlayGame(GameVisit game)
    {
        int gained = -1;
        while (game.PlayUntil(() => CanQuit && game.IsInside && Records.Player.gainedTools.Count > gained))
        {
            gained = Records.Player.gainedTools.Count;
            Resume();
        }
    }

    public override void Finish()
    {
        DataManager.SlotWritten -= Keep;
        foreach (var save in _saves)
        {
            save.PutBack(Play);
            try
            {
                QuitAndContinue();
                Runner.Run("read");
                Play.WaitUntil(() => Hero == null ? HasWayOn() : CanWalk(Key.A) || CanWalk(Key.D), PatienceSeconds);
            }
            catch (WalkFailure failure)
            {
                throw new WalkFailure($"continuing from the save made at {save.Origin}: {failure.Message}");
            }
        }
    }

    private static bool HasWayOn() => Sight.Reachable().Exists(thing =>
        thing.Node!.GetInParents<FirstPersonScene>() != null
        && thing.Node.Components.Any(each => each is Button or InteractPoint));

    private bool CanWalk(Key key)
    {
        var before = Hero?.Node.Position;
        Play.Hands.SetKey(key, true);
        Play.Wait(StrideSeconds);
        Play.Hands.SetKey(key, false);
        return Hero?.Node.Position != before;
    }

    private void Resume()
    {
        _isFresh = false;
        QuitAndContinue();
    }

    private void Keep(string path)
    {
        _saves.Add(KeptSave.Of(path));
        _isFresh = true;
    }
}
