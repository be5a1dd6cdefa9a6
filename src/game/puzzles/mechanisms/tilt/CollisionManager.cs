namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The marble of the tilting maze: it notices the openings, the goal and its own fall.</summary>
public sealed class CollisionManager : Component, ITrigger
{
    private const float LostHeight = -0.1f;
    private const float AudibleSpeed = 2;
    private const float LiftHeight = 100;
    private const float LiftSeconds = 1;

    /// <summary>The layer that the ball is on, from the top.</summary>
    public int BeddedIndex;

    private readonly HashSet<Collider> _passed = [];

    /// <summary>Storeys still rising out of the way; <see cref="BeddedIndex"/> counts them only once they are gone.</summary>
    private int _lifting;

    private static TiltMazeManager Game => TiltMazeManager.instance;

    private Node Layer => Game.MazeBedded.Children[BeddedIndex];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "Next" || !_passed.Add(other))
            return;
        Node.PlaySound("dropBall");
        Game.Level();
        // A second opening can be reached before the first storey has risen: it lifts the storey below, not that one again.
        var emptied = Game.MazeBedded.Children[BeddedIndex + _lifting++];
        Game.PrepareStoreys(BeddedIndex + _lifting);
        emptied.MoveYTo(LiftHeight, LiftSeconds).Then(() =>
        {
            emptied.SetActive(false);
            BeddedIndex++;
            _lifting--;
        });
        Game.NextPos = Node.LocalPosition;
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Name != "End" || Game.IsOver)
            return;

        // The ball is about to be hidden, and would take its sound with it.
        Game.Maze.PlaySound("dropBall");
        Layer.SetActive(false);
        Game.GameEnd();
    }

    protected override void OnFrame()
    {
        var body = Node.Need<Rigidbody>();
        if (Node.LocalPosition.Y <= LostHeight)
        {
            body.IsKinematic = true;
            Game.ResetGame();
        }
        Node.SoundRolling(body.Speed > AudibleSpeed);
    }
}
