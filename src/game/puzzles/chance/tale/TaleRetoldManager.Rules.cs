/*
 * Applies a full frame's rule to the cast. TaleDecide picks the rule by the frame's id, and the
 * rule tests the members' cards, then refuses with a line of text or marries, adds or deletes
 * cards. The list is the frame's own, and GetMemberString sorts it in place, so members[0] may
 * change once a key has been built. A refusal needs no undoing here: the frame empties itself a
 * moment later and shows the cards that still exist.
 */
namespace Lanternfall.Puzzles.Chance;

// What each scene does to the cast.
public sealed partial class TaleRetoldManager
{
    private const int FallsText = 1674, TurnsOutlawText = 1675, TurnsGeneralText = 1676, MeetsText = 1677;
    private const int BeforeCouple = 1678, WeddingAnd = 1679, WeddingEnd = 1680, BirthAnd = 1681, BirthEnd = 1682;
    private const int SeatedText = 1683, RefusedText = 1684, WrongFamilyText = 1726;

    /// <summary>The families that the tale wants, as "4_25_25": the frame, the parents, their baby.</summary>
    public List<string> CompositionValue = [];

    /// <summary>How many of them must be seated.</summary>
    public int MaxTaleIndex = 2;

    /// <summary>How many have been.</summary>
    [NotContent] public int TaleIndex;

    /// <summary>The herbalist has met the hermit.</summary>
    [NotContent] public bool isMeet;

    /// <summary>The genders of the couple last tested.</summary>
    [NotContent] public int gender0, gender1;

    /// <summary>Runs the rule of a full frame.</summary>
    public void TaleDecide(string fid, List<int> members)
    {
        Action<string, List<int>>? rule = fid switch
        {
            "0" => Battlefield,
            "1" => GetMarried,
            "2" => MountainForest,
            "3" => NewBaby,
            "4" => Restaurant,
            _ => null,
        };
        rule?.Invoke(fid, members);
    }

    /// <summary>
    /// Reads members[0] alone. The outlaw becomes the general, the general is refused and keeps his
    /// card, and anyone else loses theirs.
    /// </summary>
    public void Battlefield(string fid, List<int> members)
    {
        if (members[0] == TaleCast.Outlaw)
        {
            NewAtlas(fid, members);
        }
        else if (members[0] == TaleCast.General)
        {
            Say(RefusedText);
        }
        else
        {
            DeleteAtlas(members[0]);
            Say(FallsText);
            Run(FrameOTAtlasPos());
        }
    }

    public void MountainForest(string fid, List<int> members)
    {
        // The herbalist keeps her card after the meeting, so isMeet is what stops her from
        // bringing in a second hermit. A new deal clears it.
        if (members[0] == TaleCast.Woodcutter || (members[0] == TaleCast.Herbalist && !isMeet))
            NewAtlas(fid, members);
        else
            Say(RefusedText);
    }

    public void GetMarried(string fid, List<int> members)
    {
        if (!NotMarried(members) || !NotBabe(members))
        {
            Say(RefusedText);
            return;
        }
        // Each card stores the other's number: for members 2 and 5, card 2 gets 5 and card 5 gets
        // 2. ManAndWife relies on this.
        foreach (var card in CardsOf(members))
            (card.isMarried, card.Marriedid) = (true, members.Find(other => other != card.Aid));
        SayOfCouple(members, WeddingAnd, WeddingEnd);
    }

    public void NewBaby(string fid, List<int> members)
    {
        if (ManAndWife(members) && Gender(members) && NotBaby(members) && NotBabe(members))
            InsBaby(fid, members);
        else
            Say(RefusedText);
    }

    public void Restaurant(string fid, List<int> members)
    {
        bool isFamily = TaleCast.OneFamily(members);
        // Members 5, 25 and 2 in frame "4" are sorted and give the key "4_25_25", which must be in
        // CompositionValue. A true family that is not listed gets a different refusal from three
        // who are no family.
        if (!isFamily || !CompositionValue.Contains(KeyOf(fid, members)))
        {
            Say(isFamily ? WrongFamilyText : RefusedText);
            return;
        }
        Say(SeatedText);
        members.ForEach(DeleteAtlas);
        Run(FrameOTAtlasPos());
        if (++TaleIndex >= MaxTaleIndex)
            PlayEnd();
    }

    /// <summary>Brings in the character that a scene makes of its member, or has her meet.</summary>
    public void NewAtlas(string fid, List<int> members)
    {
        switch (KeyOf(fid, members))
        {
            case "0_4":
                // The marriage marks go with the old card, so the new character starts unmarried.
                DeleteAtlas(TaleCast.Outlaw);
                Enter(TaleCast.General, TurnsGeneralText);
                break;
            case "2_1":
                DeleteAtlas(TaleCast.Woodcutter);
                Enter(TaleCast.Outlaw, TurnsOutlawText);
                break;
            case "2_3":
                isMeet = true;
                Enter(TaleCast.Hermit, MeetsText);
                break;
        }

        void Enter(int character, int text)
        {
            Say(text);
            AddToCast(fid, character, TaleCast.PictureOf(character), isBabe: false);
        }
    }

    public void InsBaby(string fid, List<int> members)
    {
        // For parents 2 and 5 the baby's number is 25 and its picture 8, which is 6 plus the
        // hermit's index 2 among the fathers. As 25 is not in members, the next step marks the
        // parents and not the baby.
        AddToCast(fid, Packed.Int(TaleCast.GetMemberString(members)), TaleCast.BabyPicture(members), isBabe: true);
        CardsOf(members).ForEach(parent => parent.isBaby = true);
        SayOfCouple(members, BirthAnd, BirthEnd);
    }

    /// <summary>
    /// DestroyNow takes the card out of Cards at once, so a later ClearFrame finds nothing to show
    /// again.
    /// </summary>
    public void DeleteAtlas(int aid) => CardsOf([aid]).ForEach(card => card.Node.DestroyNow());

    /// <summary>Both are free to marry, and they are not brother and sister.</summary>
    public bool NotMarried(List<int> members) =>
        !(members.Contains(TaleCast.Woodcutter) && members.Contains(TaleCast.Sister))
        && !CardsOf(members).Exists(card => card.isMarried);

    public bool NotBabe(List<int> members) => !CardsOf(members).Exists(card => card.isBabe);

    public bool NotBaby(List<int> members) => !CardsOf(members).Exists(card => card.isBaby);

    /// <summary>
    /// Checking the first card is enough, because GetMarried writes both sides.
    /// </summary>
    public bool ManAndWife(List<int> members) =>
        CardsOf([members[0]]).TrueForAll(card => card.isMarried && card.Marriedid == members[1]);

    /// <summary>Whether the two differ.</summary>
    public bool Gender(List<int> members)
    {
        (gender0, gender1) = (CardsOf([members[0]])[0].Gender, CardsOf([members[1]])[0].Gender);
        return gender0 != gender1;
    }

    private static string KeyOf(string fid, List<int> members) => $"{fid}_{TaleCast.GetMemberString(members)}";

    private void AddToCast(string fid, int character, int picture, bool isBabe)
    {
        MakeCard(character, picture, isBabe);
        CompositionAtlasSprite(fid, picture);
        Run(FrameOTAtlasPos());
    }

    private void SayOfCouple(List<int> couple, int and, int end)
    {
        // PictureOf fits characters 1 to 6 but not a baby's number. The wedding and birth rules
        // both test NotBabe before they get here.
        var names = couple.ConvertAll(character => Texts.Get(AtlasName[TaleCast.PictureOf(character)]));
        Canvas_Main.Current?.OpenHintLine(Texts.Get(BeforeCouple) + names[0] + Texts.Get(and) + names[1] + Texts.Get(end), "");
    }
}
