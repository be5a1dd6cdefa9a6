/*
 * Keeps one tooth's id, resting place and pressed state for SharkGameManager, which deals it anew
 * each round and passes presses to ToothChange, which reports back through GameDecide.
 */
namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>One of the shark's teeth.</summary>
public sealed class Tooth : Component
{
    public int Tid { get; private set; }

    public Vector3 statPos { get; private set; }

    /// <summary>Pressed, or lowered by a skip.</summary>
    public bool isDown { get; private set; }

    public void Deal(int id)
    {
        Node.SetActive(true);
        Tid = id;
        Stand();
    }

    public void Stand()
    {
        Node.KillTweens();
        isDown = false;
        Node.LocalPosition = statPos;
    }

    public void Lower(float depth)
    {
        isDown = true;
        Node.MoveLocalYTo(-depth, 0.1f);
    }

    public void ToothChange()
    {
        var shark = SharkGameManager.instance;
        shark.Node.PlaySound("dropSharkTooth");
        // Set before GameDecide, whose isOver counts the teeth still up; set later, this press
        // would be missed.
        isDown = true;
        shark.PhosphorPartent.Children[Tid].SetActive(false);
        Node.SetActive(false);
        shark.GameDecide(Tid);
    }

    protected override void OnCreate() => statPos = Node.LocalPosition;
}
