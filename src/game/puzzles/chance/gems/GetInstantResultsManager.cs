namespace Lanternfall.Puzzles.Chance;

/// <summary>The pillar of eyes: each coloured light shows a layer of its own, and must be held on one right eye.</summary>
public sealed partial class GetInstantResultsManager : SmallGame<GetInstantResultsManager>
{
    private const int Plain = 0, None = -1;
    private const float Tolerance = 0.1f;

    /// <summary>By light: plain, red, green, yellow. Each colour adds one of the layers 12 to 14.</summary>
    private static readonly (string? Tool, int Layers)[] Lights = [(null, 1), ("74", 4097), ("76", 8193), ("75", 16385)];

    /// <summary>A child of the column.</summary>
    public Light SpotLight = null!;

    /// <summary>A solid collider, whose own y points at the viewer.</summary>
    public Node Column = null!;

    /// <summary>Shows which light is in use.</summary>
    public Sprite UILight = null!;

    /// <summary>The spotlight's y in the column's space.</summary>
    public float Lightheight = 1.5f;

    /// <summary>By light: plain, red, green, yellow.</summary>
    public List<Color> LightColors = [];

    public List<Picture> LightSprites = [];

    /// <summary>Where the spotlight stands over each eye.</summary>
    public List<Vector3> redSpotLightPos = [], greenSpotLightPos = [], yellowSpotLightPos = [];

    /// <summary>For red, green and yellow: the place lit last, and the right one.</summary>
    public List<Vector3> PlayerPos = [], EndPos = [];

    private bool _takesPanes;
    private int id;

    /// <summary>The light in use.</summary>
    public int index { get; private set; }

    /// <summary>Won or skipped on this visit. In a room found finished the plain light can still be moved.</summary>
    public bool isEnd { get; private set; }

    protected override bool HasTextHint => true;

    private List<Vector3>? Places => index switch
    {
        1 => redSpotLightPos,
        2 => greenSpotLightPos,
        3 => yellowSpotLightPos,
        _ => null,
    };

    public static bool ValueEquality(Vector3 a, Vector3 b) =>
        MathF.Abs(a.X - b.X) < Tolerance && MathF.Abs(a.Z - b.Z) < Tolerance;

    public static bool ContainsAll(List<Vector3> right, List<Vector3> lit) => right.SequenceEqual(lit.Take(right.Count));

    public void UseToolEnd(string tool) => LightSet(tool);

    public void LightSet(string tool)
    {
        index = Math.Max(Plain, Array.FindIndex(Lights, light => light.Tool == tool));
        SpotLight.Color = LightColors[index];
        SpotLight.Layers = Lights[index].Layers;
        UILight.Picture = LightSprites[index];
        SpotLightPosIndex = None;
    }

    /// <summary>A trial switch. Its counter names no pane, so it always gives the plain light.</summary>
    public void CS() => LightSet(Packed.Text(id = (id + 1) % Lights.Length));

    public void SpotLightMove()
    {
        if (!Input.MouseHeld || GamePointer.IsOverInterface || Camera.Main is not { } camera)
            return;
        if (Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition)) is not { } hit || hit.Node != Column)
            return;
        SpotLight.Node.LocalPosition = Column.ToLocal(hit.Point) with { Y = Lightheight };
        SpotLight.Node.LookAt(Column.Position);
        GameJudge();
    }

    public void GameJudge()
    {
        if (Places is { } places)
            SpotLightPos(places);
    }

    /// <summary>Records the eye that has just been filled, and tests the win.</summary>
    public void PlayEnd()
    {
        if (Places is { } places)
            PlayerPos[index - 1] = places[SpotLightPosAtIndex];
        if (!ContainsAll(EndPos, PlayerPos))
            return;
        Win();
        isEnd = true;
    }

    protected override void Begin() => _takesPanes = true;

    protected override void OnSkipped() => isEnd = true;

    protected override void OnToolUsed(string tool, Node? hit)
    {
        if (_takesPanes)
            UseToolEnd(tool);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isEnd)
            SpotLightMove();
        if (isTime)
            TimeHold();
    }
}
