namespace Lanternfall.World;

/// <summary>The multiple-choice question panel.</summary>
public sealed partial class QuestionAnsweringManager : Component
{
    public void Init(string tid) { }
}
