/*
 * Turns a drag over the board into a line of cells. OnFrame finds the cell under the pointer and
 * starts, extends, cuts back or ends the line; DrawOver then keeps or erases it and resets the
 * pen. Each cell in containGrid has its point in the ribbon at the same place in the list, so the
 * two must grow and shrink together. Game.lines holds the lines by colour name.
 */
namespace Lanternfall.Puzzles.Chance;

/// <summary>The pen of the thread boards: it draws one line at a time, from an endpoint to its partner.</summary>
public sealed class DrawLine : Component
{
    private const float Width = 0.2f, Lift = 0.1f;
    private const int Unset = -1, OverTheCloth = 3;

    /// <summary>The look of each colour's line.</summary>
    public Material? redMat, blueMat, yellowMat, greenMat, purpleMat;

    /// <summary>The line in progress.</summary>
    public ColourLine? line { get; private set; }

    public Line? lineRenderer => line?.lineR;

    /// <summary>The last point placed, among the board's cells.</summary>
    public Vector3 position { get; private set; }

    public List<int> containGrid { get; } = [];

    public int LengthOfLineRenderer => containGrid.Count;

    public int index => LengthOfLineRenderer;

    public int startIndex { get; private set; } = Unset;

    public int endIndex { get; private set; } = Unset;

    public string lineColor { get; private set; } = "";

    /// <summary>The cell at the pen's head.</summary>
    public LianXianGrid? curGrid { get; private set; }

    private static LianXianManager Game => LianXianManager.instance;

    /// <summary>
    /// The colour's number picks the material, so the array must keep the order of SNType: number 1
    /// takes blueMat, and a number past the end gives null.
    /// </summary>
    public void LineParameterSetting(LianXianGrid.SNType colour)
    {
        if (lineRenderer is not { } ribbon)
            return;
        lineColor = colour.ToString();
        Material?[] materials = [redMat, blueMat, yellowMat, greenMat, purpleMat];
        ribbon.Material = materials.ElementAtOrDefault((int)colour);
        (ribbon.Width, ribbon.Round, ribbon.Order) = (Width, true, OverTheCloth);
    }

    /// <summary>Ends the drag. A line that has not reached its partner vanishes whole.</summary>
    public void DrawOver()
    {
        if (line == null || startIndex == Unset || endIndex == Unset)
        {
            Game.Erase(lineColor);
        }
        else
        {
            // Copied, because the pen's own list is cleared below. GameCharge runs only once the
            // line has its cells.
            line.containGrid = [.. containGrid];
            Camera.Main?.Node.PlaySound("lightUp");
            Game.GameCharge();
        }
        containGrid.Clear();
        (line, startIndex, endIndex, lineColor) = (null, Unset, Unset, "");
    }

    protected override void OnFrame()
    {
        // When a line ends at its partner the button is still held, and only a new press gets past
        // this test to start another.
        if (Game.isGameOver || Game.IsChangingBoard || (line == null && !Input.MousePressed))
            return;
        var cell = GamePointer.Over?.Node.Get<LianXianGrid>();
        if (line == null && cell?.Node.Tag == LianXianGrid.EndTag)
            StartAt(cell);
        if (!Input.MouseHeld)
            DrawOver();
        else if (line != null && cell != null && Game.chargeGridIsCanReach(curGrid!, cell))
            StepTo(cell);
    }

    private void StartAt(LianXianGrid cell)
    {
        var thread = new Node($"Line{cell.snType}", cell.Node.Parent);
        thread.Add<Line>();
        line = thread.Add<ColourLine>();
        startIndex = cell.index;
        LineParameterSetting(cell.snType);
        Enter(cell);
        // Removes the colour's earlier line, which must happen before the new one is registered
        // under the same key.
        Game.Erase(lineColor);
        Game.lines[lineColor] = line;
    }

    private void StepTo(LianXianGrid cell)
    {
        if (containGrid.Contains(cell.index))
        {
            CutBackTo(cell);
            return;
        }
        // The line in progress cannot match here, as its component's own list stays empty until
        // DrawOver fills it.
        if (Game.lines.FirstOrDefault(other => other.Value.containGrid.Contains(cell.index)).Key is { } crossed)
            Game.Erase(crossed);

        if (cell.type == LianXianGrid.Type.nor)
        {
            Enter(cell);
        }
        else if (cell.snType.ToString() == lineColor)
        {
            // The starting endpoint was already caught above as a covered cell, so this is a
            // different endpoint of the same colour.
            Enter(cell);
            endIndex = cell.index;
            DrawOver();
        }
    }

    private void Enter(LianXianGrid cell)
    {
        position = cell.Node.LocalPosition - Vector3.UnitZ * Lift;
        lineRenderer!.Points.Add(position);
        containGrid.Add(cell.index);
        curGrid = cell;
    }

    /// <summary>
    /// With cells 4, 5, 6, 10 and the pen back on 5, kept is 2 and dropped is 2, which leaves 4, 5.
    /// On the head itself dropped is 0 and nothing goes.
    /// </summary>
    private void CutBackTo(LianXianGrid cell)
    {
        int kept = containGrid.IndexOf(cell.index) + 1;
        int dropped = containGrid.Count - kept;
        containGrid.RemoveRange(kept, dropped);
        lineRenderer!.Points.RemoveRange(kept, dropped);
        curGrid = cell;
        Log.Info(Packed.Text(cell.index));
    }
}
