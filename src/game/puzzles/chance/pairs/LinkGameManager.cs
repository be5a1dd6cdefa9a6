namespace Lanternfall.Puzzles.Chance.Pairs;

/// <summary>Tiles with six pictures, each twice. When all are paired the floor opens and a pole rises from it.</summary>
public sealed partial class LinkGameManager : SmallGame<LinkGameManager>
{
    private const float RevealSeconds = 0.3f;
    private const float PartSeconds = 1;
    private const float RiseSeconds = 5;
    private const float PoleHeight = 4;

    /// <summary>Holds a button for each tile that can be turned, in the order of their <see cref="FloorTile.child"/>.</summary>
    public Node PictureParent = null!;

    public Node Flagpole = null!;

    /// <summary>Seconds for which an unmatched picture stays up.</summary>
    public float RotTime = 3;

    /// <summary>How many pictures are up and not matched.</summary>
    [NotContent]
    public int RotIndex;

    /// <summary>The unmatched tiles that lie face up, in the order in which they came to rest.</summary>
    [NotContent]
    public readonly List<FloorTile> RotObject = [];

    public bool isSkip { get; private set; }

    protected override bool WinFlag => false;

    private List<Picture> Buttons => PictureParent.GetAllInChildren<Picture>();

    public IEnumerator<Wait> FloorTileRot(int child)
    {
        yield return Wait.NextFrame;
        TileOf(child).FloorTileRot();
    }

    public IEnumerator<Wait> FloorTileBackRot(int child)
    {
        yield return Wait.NextFrame;
        TileOf(child).FloorTileBackRot();
    }

    public void GameJudge()
    {
        if (IsOver || RotIndex % 2 != 0 || RotObject is not [var first, var second, ..]
            || first.Tile.Picture != second.Tile.Picture)
            return;
        Settle(first.child);
        Settle(second.child);
        FloorTileChange();
    }

    public void FloorTileChange()
    {
        RotObject.Clear();
        RotIndex = 0;
        if (isChangeEnd())
            return;
        End();
        HoldPlayer(true);
        FloorChange(0);
    }

    /// <summary>Whether some picture is still in play.</summary>
    public bool isChangeEnd() => Buttons.Exists(button => button.Enabled);

    /// <summary>Turns the tiles to their pieces of the floor, one after another from this one on.</summary>
    public void FloorChange(int index)
    {
        if (index == FloorTileSprites.Count)
        {
            PlayEnd();
            return;
        }
        var tile = TileOf(index).Node;
        tile.PlaySound(FloorTile.TurnClip);
        tile.KillTweens();
        tile.TurnLocalTo(Vector3.Zero, RevealSeconds).Then(() => FloorChange(index + 1));
    }

    public void PlayEnd()
    {
        End();
        foreach (var centre in CentreObject)
        {
            centre.SetOrder(0);
            float way = centre.child == FloorTile.SlidesLeft ? -TileSize.X : TileSize.X;
            centre.Node.MoveLocalXTo(centre.Node.LocalPosition.X + way, PartSeconds);
            Node.PlaySound("rotateStoenBoard");
        }
        Flagpole.SetActive(true);
        Flagpole.PlaySoundIfIdle("OpenStoneDoor");
        Flagpole.MoveLocalYTo(PoleHeight, RiseSeconds).Then(() =>
        {
            CentreObject.ForEach(centre => centre.Node.SetActive(true));
            isSkip = false;
        });
        ReportAfter(RiseSeconds, won: !isSkip);
    }

    public override void GameSkip()
    {
        if (IsOver)
            return;
        isSkip = true;
        for (int child = 0; child < FloorTileSprites.Count; child++)
        {
            Settle(child);
            TileOf(child).Node.KillTweens();
            TileOf(child).Node.LocalEuler = Vector3.Zero;
        }
        PlayEnd();
    }

    protected override void Begin()
    {
        InsProfab();
        Flagpole.LocalPosition = new Vector3(0, -PoleHeight, 0);
        Flagpole.SetActive(false);
    }

    protected override void ShowSolved()
    {
        SmallGameInsProfab();
        Flagpole.LocalPosition = new Vector3(0, PoleHeight, 0);
        Flagpole.SetActive(true);
        Buttons.ForEach(button => button.Retire());
    }

    private void Settle(int child)
    {
        Buttons[child].Retire();
        TileOf(child).Back.Picture = FloorTileSprites[child];
    }
}
