namespace Lanternfall.Battle;

/// <summary>One order: so many souls of one colour.</summary>
public sealed class OrderItem : Component
{
    private const float PulseAlpha = 0.7f;

    /// <summary>One icon of the order.</summary>
    public Template ItemProfad = null!;
    /// <summary>0 asks for one soul, 1 and 2 for two, 3 for four.</summary>
    public int type;
    /// <summary>The colour number asked for.</summary>
    public int SoulType;
    public bool isGet;

    public int SoulsAsked => SoulRules.SoulsAsked(type);

    public void InsOrderItem(BattleHUD board, int count)
    {
        Node.DestroyChildren();
        int colour = Dice.Range(0, board.SoulIcon.Length);
        SoulType = colour + 1;
        for (int i = 0; i < count; i++)
        {
            var icon = Scene.Instantiate(ItemProfad, Node).Need<Image>();
            icon.Picture = board.SoulIcon[colour];
            if (board.isQTE)
                icon.ColorTo(Color.White.WithAlpha(PulseAlpha), 1).Linear().Forever(Repeat.BackAndForth);
        }
    }

    public bool Fits(IReadOnlyList<Soul> souls) => souls.Count == SoulsAsked && souls[0].attackType == SoulType;

    public void Dress(Material material)
    {
        foreach (var icon in Node.Children)
            icon.Need<Image>().Material = material;
    }
}
