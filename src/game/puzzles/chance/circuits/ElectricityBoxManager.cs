namespace Lanternfall.Puzzles.Chance;

/// <summary>The fuse box: three circuits, each alight while all of its pieces stand in place.</summary>
public sealed class ElectricityBoxManager : SmallGame<ElectricityBoxManager>
{
    private const int Colours = 3, Dead = 6, Live = 7;

    /// <summary>The pieces of each circuit, by their places among their siblings.</summary>
    public List<int> RedCircuitValue = [], YellowCircuitValue = [], BlueCircuitValue = [];

    /// <summary>The red, yellow and blue wires; their three lamps; the box's look while dead; its look once live.</summary>
    public List<Node> Circuits = [];

    /// <summary>The pieces that stand in place.</summary>
    public List<int> PieceValue { get; } = [];

    public Node? PieceObj { get; private set; }

    public bool isred { get; private set; }

    public bool isyellow { get; private set; }

    public bool isblue { get; private set; }

    public void PieceRotate()
    {
        if (GamePointer.Tapped is not { Tag: "Piece" } piece)
            return;
        PieceObj = piece;
        piece.Need<Piece>().PieceRotate();
    }

    public bool ContainsAll(List<int> circuit) => circuit.TrueForAll(PieceValue.Contains);

    public void CircuitChange()
    {
        isred = Test(0, RedCircuitValue, isred);
        isyellow = Test(1, YellowCircuitValue, isyellow);
        isblue = Test(2, BlueCircuitValue, isblue);
        bool isComplete = isred && isyellow && isblue;
        Circuits[Dead].SetActive(!isComplete);
        Circuits[Live].SetActive(isComplete);
        if (!isComplete)
            return;
        End();
        ShowSolved();
        Report(won: true);
    }

    protected override void Play() => PieceRotate();

    protected override void ShowSolved()
    {
        Node.GetAllInChildren<Piece>().ForEach(piece => piece.Settle());
        for (int i = 0; i < Circuits.Count; i++)
            Circuits[i].SetActive(i != Dead);
    }

    private bool Test(int colour, List<int> circuit, bool wasLit)
    {
        bool isLit = ContainsAll(circuit);
        Circuits[colour].SetActive(isLit);
        Circuits[colour + Colours].SetActive(isLit);
        if (isLit && !wasLit)
            Node.PlaySound("lightUp");
        return isLit;
    }
}
