namespace Lanternfall.World;

/// <summary>The multiple-choice question panel.</summary>
public sealed partial class QuestionAnsweringManager : Component
{
    public void Init(string tid) { }

    /// <summary>Stops the countdown and hides the question unanswered, because the game is being left.</summary>
    public void Abort() { }
}
