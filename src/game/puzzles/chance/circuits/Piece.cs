namespace Lanternfall.Puzzles.Chance;

/// <summary>A turnable piece of wiring, known by its place among its siblings. It conducts at angle 0.</summary>
public sealed class Piece : Component
{
    private const int Quarter = 90;
    private const float TurnSeconds = 1;

    private static readonly int[] rotationZ = [0, 90, 180, 270];

    // Kept apart from the node's angle, so that 0 is exactly 0.
    private int _degrees;

    /// <summary>False during a turn.</summary>
    public bool isplay { get; private set; } = true;

    public void PieceRotate()
    {
        if (!isplay)
            return;
        Node.PlaySound("turnAroundLine");
        isplay = false;
        Node.TurnBy(new Vector3(0, 0, -Quarter), TurnSeconds).Then(() =>
        {
            Face((_degrees + 360 - Quarter) % 360);
            AddPieceList();
            isplay = true;
        });
    }

    public void AddPieceList()
    {
        var box = ElectricityBoxManager.instance;
        box.PieceValue.Remove(Node.SiblingIndex);
        if (_degrees == 0)
            box.PieceValue.Add(Node.SiblingIndex);
        box.CircuitChange();
    }

    /// <summary>Puts the piece in place for good, even in the middle of a turn.</summary>
    public void Settle()
    {
        Node.KillTweens();
        Face(0);
        Node.Need<BoxCollider2D>().Enabled = false;
    }

    protected override void OnStart()
    {
        bool isLoose = !ElectricityBoxManager.instance.IsFinished;
        if (isLoose)
            Face(Dice.Pick(rotationZ));
        Node.Need<BoxCollider2D>().Enabled = isLoose;
        AddPieceList();
    }

    private void Face(int degrees) => Node.Angle = _degrees = degrees;
}
