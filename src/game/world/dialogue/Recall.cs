namespace Lanternfall.World;

/// <summary>The list of remembered talk lines.</summary>
public sealed partial class Recall : Component
{
    public void InitRecall() { }
}
