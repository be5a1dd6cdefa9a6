namespace Lanternfall.Puzzles.Locks;

// Picking a match up and putting it down.
public sealed partial class MatchstickManager
{
    /// <summary>The one finger that counts; -1 lets every finger tap.</summary>
    public int moveTocID = ConstPara.Invalid;

    /// <summary>The match that is picked up.</summary>
    [NotContent]
    public Matchstick? oldObj;

    private int _moves;

    private List<Matchstick> Places => MatchstickParent.GetAllInChildren<Matchstick>();

    private void MatchstickMove()
    {
        foreach (var tap in GamePointer.TapsOf(moveTocID))
            MatchDownManager(tap);
    }

    private void MatchDownManager(Vector2 screenPoint)
    {
        if (_moves >= MatchstickIndex || Pointers.IsOverWidget(screenPoint))
            return;
        if (Physics2D.Pick(GamePointer.ToWorld(screenPoint))?.Node is not { Tag: "match" } hit)
        {
            ReminderEnd();
            return;
        }
        var place = hit.Need<Matchstick>();
        if (oldObj == null && place.isUse)
            Reminder(place);
        else if (oldObj != null && !place.isUse)
            Adsorb(oldObj, place);
    }

    /// <summary>Picks a match up and shows where it may go.</summary>
    private void Reminder(Matchstick match)
    {
        oldObj = match;
        match.Tint(Color.Green);
        Places.FindAll(place => !place.isUse).ForEach(place => place.Offer());
    }

    private void ReminderEnd()
    {
        oldObj = null;
        Places.ForEach(place => place.Lay(place.isUse));
    }

    private void Adsorb(Matchstick from, Matchstick to)
    {
        (from.isUse, to.isUse) = (false, true);
        ReminderEnd();
        to.Node.PlaySound("shuzi_dropDown");
        _moves++;
        Run(InvokeGameDecide());
    }
}
