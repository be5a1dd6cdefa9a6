/*
 * Keeps a measure's litres and plays its moves as tweens that run on after each call returns. For
 * a pour the manager calls WaterDown on the picked cup and WaterUp on the other with the same
 * litres; the first then tips, rights itself and goes down through CupDown. The end of CupDown
 * calls CupSettled, which lets go of both cups and judges the litres.
 */
namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>A measure that holds whole litres. Its collider is tagged "cup".</summary>
public sealed class Cup : Component
{
    private const float PourSeconds = 2;

    /// <summary>The water of the upright and of the tipped cup, scaled as for a full one.</summary>
    public Node up = null!, down = null!;

    /// <summary>The highlight.</summary>
    public Node PitchOn = null!;

    public WorldText LitreText = null!;

    /// <summary>How far it rises when picked.</summary>
    public float UpPos;

    public int MaxLitre, Litre;

    /// <summary>
    /// The height scale of one litre, found in OnStart from the full water: a scale of 1.6 in a cup
    /// of 8 gives 0.2, so 3 litres stand at 0.6.
    /// </summary>
    private float upLitrePos, downLitrePos;
    private Vector3 StartPos;

    public bool ismove { get; private set; }

    /// <summary>On its way back to the table.</summary>
    public bool IsSettling { get; private set; }

    public void Init()
    {
        SetLevel(up, upLitrePos);
        SetLevel(down, downLitrePos);
        ShowTipped(false);
        Deselect();
    }

    public void CupUp()
    {
        if (ismove)
            return;
        ismove = true;
        ShowLitres();
        PitchOn.SetActive(true);
        Node.MoveLocalYTo(StartPos.Y + UpPos, 1).Then(() => ismove = false);
    }

    public void CupDown()
    {
        if (ismove)
            return;
        ismove = IsSettling = true;
        // Upwater shifts a pouring cup beside its target, so its own X is put back before it
        // sinks.
        Node.LocalPosition = Node.LocalPosition with { X = StartPos.X };
        PitchOn.SetActive(false);
        Node.MoveLocalYTo(StartPos.Y, 1).Then(() =>
        {
            Node.PlaySoundIfIdle("DownDesk");
            Deselect();
            ismove = IsSettling = false;
            DivideWaterManager.instance.CupSettled();
        });
    }

    public void WaterDown(int litres)
    {
        // Set before Litre drops, so that the tipped water starts at the old level: pouring 5 of 8
        // litres shrinks it from 8 to 3.
        down.LocalScale = down.LocalScale with { Y = Litre * downLitrePos };
        Litre -= litres;
        SetLevel(up, upLitrePos);
        ShowTipped(true);
        down.ScaleYTo(Litre * downLitrePos, PourSeconds);
        LitreText.Node.SetActive(false);
        Node.PlaySoundIfIdle("DropWater");
        Node.TurnLocalTo(new Vector3(0, 0, -90), PourSeconds).Then(() =>
        {
            ShowTipped(false);
            Node.TurnLocalTo(Vector3.Zero, 1).Then(() =>
            {
                ShowLitres();
                // CupDown does nothing while ismove is set. A rise still running when the pour
                // began lasts one second and the pour three, so the flag is clear by now.
                CupDown();
            });
        });
    }

    public void WaterUp(int litres)
    {
        // The count changes at once, while the water and the text catch up over PourSeconds.
        Litre += litres;
        up.ScaleYTo(Litre * upLitrePos, PourSeconds).Then(ShowLitres);
        PitchOn.SetActive(true);
        SetLevel(down, downLitrePos);
    }

    public void Deselect()
    {
        PitchOn.SetActive(false);
        LitreText.Node.SetActive(false);
    }

    protected override void OnStart()
    {
        (upLitrePos, downLitrePos) = (up.LocalScale.Y / MaxLitre, down.LocalScale.Y / MaxLitre);
        StartPos = Node.LocalPosition;
        Init();
    }

    private void SetLevel(Node water, float scalePerLitre) =>
        water.LocalScale = water.LocalScale with { Y = Litre * scalePerLitre };

    private void ShowTipped(bool tipped)
    {
        up.SetActive(!tipped);
        down.SetActive(tipped);
    }

    private void ShowLitres()
    {
        LitreText.Content = Packed.Text(Litre);
        LitreText.Node.SetActive(true);
    }
}
