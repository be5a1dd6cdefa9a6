namespace Lanternfall.Battle;

/// <summary>One coloured soul on the battle board.</summary>
public sealed class Soul : Component, IPointerPress, IPointerHover
{
    /// <summary>The colour number, from 1; 0 until it has one.</summary>
    public int attackType;
    /// <summary>Its row (x) and column (y).</summary>
    public Vector2 Range;

    public int Row => (int)Range.X;

    public int Column => (int)Range.Y;

    public Image Image => Node.Need<Image>();

    private static BattleHUD Board => ThreeMatchGameManager.instance.battleHUD;

    /// <summary>A sleeping soul is grey and cannot be picked.</summary>
    public void SetAwake(bool awake)
    {
        Enabled = awake;
        Image.Color = awake ? Color.White : Color.Grey;
    }

    public void OnPointerDown(PointerEvent pointer) => Board.DownSoul(this);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (Board.isDown)
            Board.DownSoul(this);
    }
}
