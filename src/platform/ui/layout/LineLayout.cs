/*
 * Measures the children as one line, summed along the axis and the largest across it, then places
 * them one after another in a block of that size.
 */
namespace Lanternfall.Platform;

/// <summary>Lines children up along one axis.</summary>
public abstract class LineLayout(bool downwards) : Layout
{
    /// <summary>Pixels between neighbours.</summary>
    public float Spacing;

    protected override Vector2 Extent(Vector2 room)
    {
        // Gaps lie only between items: three items 10 high with a spacing of 5 make 3 * 10 + 2 * 5
        // = 40.
        var sum = new Vector2(Spacing * (Items.Count - 1));
        var largest = Vector2.Zero;
        for (var index = 0; index < Items.Count; index++)
        {
            sum += Items[index].Size;
            largest = Vector2.Max(largest, Items[index].Size);
        }
        return downwards ? new(largest.X, sum.Y) : new(sum.X, largest.Y);
    }

    protected override void Place(Rect block)
    {
        var used = 0f;
        for (var index = 0; index < Items.Count; index++)
        {
            var size = Items[index].Size;
            var aligned = block.Min + (block.Size - size) * Align.Fraction();
            // Y grows upwards, so a column starts at the top edge and goes down.
            Put(index, downwards ? aligned with { Y = block.Max.Y - used - size.Y } : aligned with { X = block.Min.X + used });
            used += (downwards ? size.Y : size.X) + Spacing;
        }
    }
}
