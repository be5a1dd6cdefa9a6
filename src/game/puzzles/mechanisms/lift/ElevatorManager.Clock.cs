namespace Lanternfall.Puzzles.Mechanisms;

// The time that the trips use up, and all that shows it.
public sealed partial class ElevatorManager
{
    private const float DoorSpeed = 0.23f;
    private const float MarkerSpeed = 0.47f;

    /// <summary>Shows the time used.</summary>
    public Sprite GameEndTimeUI = null!;

    /// <summary>Its two children are the left and the right door, which close as time passes.</summary>
    public Node Door = null!;

    /// <summary>A marker that slides to the right as time passes.</summary>
    public Node GameEndTimeSlider = null!;

    /// <summary>The time limit.</summary>
    public float EndTime = 19;

    /// <summary>The numbers from 0 to the limit.</summary>
    public List<Picture> TimeSprites = [];

    private readonly List<(Node Node, Vector3 Place)> _startPlaces = [];

    /// <summary>What the clock showed when the trip began, and the seconds since.</summary>
    private int index;
    private float time;

    /// <summary>The time used, with all of a trip that has begun.</summary>
    public int GameTime { get; private set; }

    /// <summary>The clock is counting.</summary>
    public bool ischange { get; private set; }

    public int spriteIndex() => Math.Max(0, TimeSprites.IndexOf(GameEndTimeUI.Picture!));

    public void SceneChange(int seconds)
    {
        GameTime += seconds;
        Slide(Door.Children[0], DoorSpeed);
        Slide(Door.Children[1], -DoorSpeed);
        Slide(GameEndTimeSlider, MarkerSpeed);
        (ischange, index, time) = (true, spriteIndex(), 0);

        void Slide(Node node, float speed) => node.MoveLocalXTo(node.LocalPosition.X + speed * seconds, seconds);
    }

    private void CountClock()
    {
        time += Time.Delta;
        int shown = index + (int)MathF.Round(time);
        if (shown > GameTime)
            ischange = false;
        else if (shown > EndTime)
            gameEnd();
        else
            GameEndTimeUI.Picture = TimeSprites[shown];
    }

    private void StopClock()
    {
        _startPlaces.ForEach(start => start.Node.KillTweens());
        (ischange, index, time, GameTime) = (false, 0, 0, 0);
    }
}
