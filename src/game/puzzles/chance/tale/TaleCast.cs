namespace Lanternfall.Puzzles.Chance;

/// <summary>The characters of the tale. A baby's number is its parents' two digits.</summary>
public static class TaleCast
{
    public const int Woodcutter = 1, Sister = 2, Herbalist = 3, Outlaw = 4, Hermit = 5, General = 6;

    private const int FirstBabyPicture = 6;
    private static readonly int[] Fathers = [Woodcutter, Outlaw, Hermit, General];

    public static int GenderOf(int character) => Fathers.Contains(character) ? 1 : 0;

    /// <summary>The index of a character's picture and name.</summary>
    public static int PictureOf(int character) => character - 1;

    /// <summary>A baby takes after its father.</summary>
    public static int BabyPicture(List<int> parents) =>
        Array.FindIndex(Fathers, parents.Contains) is >= 0 and var father ? FirstBabyPicture + father : 0;

    /// <summary>Sorts the members and writes them as "25" for a couple, "25_25" for a family.</summary>
    public static string GetMemberString(List<int> members)
    {
        members.Sort();
        return string.Concat(members.Select((member, i) => (i < 2 ? "" : "_") + Packed.Text(member)));
    }

    /// <summary>Whether the three are two parents and their baby.</summary>
    public static bool OneFamily(List<int> members) =>
        GetMemberString(members).Split('_') is [var parents, var baby] && parents == baby;
}
