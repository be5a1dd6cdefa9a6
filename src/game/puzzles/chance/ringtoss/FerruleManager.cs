namespace Lanternfall.Puzzles.Chance;

/// <summary>Ring toss: a press stops the swinging arrow, holding it charges the throw, letting go tosses the ring.</summary>
public sealed class FerruleManager : WagerGame<FerruleManager>
{
    private const float FlightSeconds = 2, PrizeSeconds = 1, NextSetSeconds = 0.1f;

    /// <summary>How much larger the ring looks at the top of its arc.</summary>
    private const float ArcScale = 1.5f;

    /// <summary>The ring, the arrow, the bar (scaled in y), and the prizes' parent, at the origin of the ring's.</summary>
    public Node Circle = null!, Arrows = null!, ChargeBar = null!, Awards = null!;

    /// <summary>The label of the player's money.</summary>
    public WorldText KnifeMoneyText = null!;

    /// <summary>Start another set; leave.</summary>
    public Button PlayBut = null!, BackBut = null!;

    /// <summary>The picture of each prize.</summary>
    public List<Picture> GiftSprites = [];

    /// <summary>The value of each prize.</summary>
    public List<int> GiftUnitprice = [];

    /// <summary>The arrow's degrees a frame, and the ends of its swing.</summary>
    public float CircleRotZSpeed = 0.3f, MaxRot = 60, MinRot = -60;

    /// <summary>Thousandths of a full charge a frame.</summary>
    public float ChargeBarYSpeed = 2;

    /// <summary>How far a full charge throws, and how near in x and y the ring must land.</summary>
    public float CircleMoveSpeed = 15, Diff = 0.2f;

    /// <summary>The stake, and the tosses that it buys.</summary>
    public int EveryMoney = 200, MaxPlayIndex = 3;

    /// <summary>The arrow's angle and the charge, 0 to 1, each with its present step.</summary>
    [NotContent] public float CircleRotZ, CircleRotZIndex, ChargeBarY, ChargeBarYIndex;

    [NotContent] public Vector3 CircleStartPos;

    /// <summary>Tosses made in this set.</summary>
    [NotContent] public int Playindex;

    /// <summary>The arrow swings; input is off.</summary>
    [NotContent] public bool isrot, ismove = true;

    public float KnifeMoney => Money;

    protected override BaseAttribute<float> Currency => Records.Save.newDianCurrency;

    public void PlayGame()
    {
        PlayBut.Node.SetActive(false);
        Playindex = 0;
        After(NextSetSeconds, InitGift);
    }

    /// <summary>Stands the prizes up and starts a set.</summary>
    public void InitGift()
    {
        foreach (var (i, prize) in Awards.Children.Index())
        {
            var sprite = prize.Need<Sprite>();
            (sprite.Picture, sprite.Color) = (GiftSprites[i], Color.White);
            prize.SetActive(true);
            prize.GetInChildren<IText>()!.Content = Packed.Text(GiftUnitprice[i]);
        }
        if (!TakeStake(EveryMoney))
            return;
        (isrot, ismove) = (true, false);
        BackBut.Node.SetActive(false);
    }

    public void CircleMove()
    {
        ismove = true;
        Playindex++;
        Arrows.SetActive(false);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(CircleRotZ));
        Circle.ScaleTo(new Vector3(ArcScale), FlightSeconds / 2).BackAndForth();
        Circle.MoveLocalTo(CircleStartPos + new Vector3(-sin, cos, 0) * ChargeBarY * CircleMoveSpeed, FlightSeconds).Then(() =>
        {
            Node.PlaySound("DartThud");
            GameDecide();
        });
    }

    /// <summary>Wins the standing prizes under the ring.</summary>
    public void GameDecide()
    {
        var won = Awards.Children.Where(prize => prize.ActiveSelf && IsUnderRing(prize)).ToList();
        if (won.Count == 0)
        {
            DeferPlay();
            return;
        }
        won.ForEach(prize => prize.Need<Sprite>().ColorTo(new Color(0, 1, 0), PrizeSeconds));
        Tweens.Delay(this, PrizeSeconds).Then(() =>
        {
            won.ForEach(Award);
            DeferPlay();
        });
    }

    /// <summary>Makes ready for the next toss, or ends the set.</summary>
    public void DeferPlay()
    {
        ResetThrow();
        ismove = Playindex >= MaxPlayIndex;
        isrot = !ismove;
        if (!ismove)
            return;
        BackBut.Node.SetActive(true);
        PlayBut.Node.SetActive(Wager.IsForMoney);
        EndSet();
    }

    protected override void ShowMoney() => KnifeMoneyText.Content = Packed.Text(Money);

    protected override void OnStart()
    {
        ReadMoney();
        CircleStartPos = Circle.LocalPosition;
        PlayBut.Click.Add(PlayGame);
        PlayBut.Node.SetActive(false);
        ResetThrow();
        InitGift();
    }

    protected override void OnFrame()
    {
        if (!ismove && TakesInput && !GamePointer.IsOverInterface)
            ReadPointer();
        if (isrot)
            Arrows.Angle = Swing(ref CircleRotZ, ref CircleRotZIndex, MinRot, MaxRot, CircleRotZSpeed);
    }

    private static float Swing(ref float value, ref float step, float least, float most, float speed)
    {
        step = value >= most ? -speed : value <= least ? speed : step;
        return value += step * OperatingRatio;
    }

    private void ReadPointer()
    {
        if (GamePointer.Held)
        {
            isrot = false;
            ShowCharge(Swing(ref ChargeBarY, ref ChargeBarYIndex, 0, 1, ChargeBarYSpeed / 1000));
        }
        else if (GamePointer.Released && !isrot)
        {
            CircleMove();
        }
    }

    private void ShowCharge(float charge) => ChargeBar.LocalScale = ChargeBar.LocalScale with { Y = charge };

    private void ResetThrow()
    {
        (ChargeBarY, CircleRotZ, Arrows.Angle, Circle.LocalPosition) = (0, MinRot, MinRot, CircleStartPos);
        ShowCharge(0);
        Arrows.SetActive(true);
    }

    private bool IsUnderRing(Node prize) =>
        Vector3.Abs(prize.LocalPosition - Circle.LocalPosition) is var gap && gap.X < Diff && gap.Y < Diff;

    private void Award(Node prize)
    {
        prize.SetActive(false);
        if (Wager.IsForMoney)
            AddMoney(GiftUnitprice[prize.SiblingIndex]);
    }
}
