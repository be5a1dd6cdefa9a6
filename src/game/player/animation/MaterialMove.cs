namespace Lanternfall.Player;

/// <summary>Scrolls the picture of the sprite on its node sideways, round and round.</summary>
public sealed class MaterialMove : Component
{
    public bool isMove;
    /// <summary>Picture widths a second by which the offset falls.</summary>
    public float Speed;

    [NotContent] public Material material = null!;
    [NotContent] public float flooroffset;

    /// <summary>Eases to a stop.</summary>
    public void SpeedChange(float time) => Tweens.Value(this, () => Speed, speed => Speed = speed, 0f, time);

    protected override void OnStart()
    {
        material = Node.Need<Sprite>().OwnMaterial;
        flooroffset = material.Offset.X;
        material.Offset = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (!isMove)
            return;
        flooroffset -= Speed * Time.Delta;
        material.Offset = new Vector2(flooroffset, 0);
    }
}
