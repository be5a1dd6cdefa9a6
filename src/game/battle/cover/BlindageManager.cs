using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Battle;

/// <summary>A cover spot: it hides a squatting hero from map monsters, and offers things to fling as a lure.</summary>
public sealed class BlindageManager : SceneWide<BlindageManager>, ITrigger2D
{
    private const string Left = "LeftFling", Right = "RightFling";
    private const float Lift = 2, SpinDegrees = 30, SpinSeconds = 0.1f;

    /// <summary>The parent of the loose objects.</summary>
    public Node MovableGoods = null!;
    /// <summary>The fling control, with the children "LeftFling" and "RightFling".</summary>
    public Template TrafficatorProfad = null!;
    [NotContent] public Node? Trafficator { get => field.OrNull(); private set; }
    /// <summary>The sideways impulse of a fling.</summary>
    public float FlingIndex = 5;
    /// <summary>The map monster that hears the shatter; left out, it is the one in the room.</summary>
    public Node? Monster;
    /// <summary>Bursts where an object lands.</summary>
    public Particles? Shards;

    private Tween? _spin;
    private bool isFling;
    // Where the first control stood, in the loose objects' parent: every later one stands there too, whichever object it
    // throws, so that a click where a button was throws the next object the same way.
    private Vector3? _controlPlace;

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Tag != "Player")
            return;
        SetInCover(true);
        TutorialsManager.instance.TutorialsStart(teachContent.squat);
    }

    public void OnTriggerExit(Collider2D other)
    {
        if (other.Node.Tag == "Player")
            SetInCover(false);
    }

    public void IndicateChange()
    {
        if (isFling)
            return;
        bool isHidden = MonsterManager.IsHeroHidden;
        if (isHidden && Trafficator == null)
            InsTrafficator();
        if (isHidden && Trafficator != null)
            TutorialsManager.instance.TutorialsStart(teachContent.fling);
        Trafficator?.SetActive(isHidden);
    }

    public void InsTrafficator()
    {
        if (MovableGoods.Children.FirstOrDefault(goods => goods.ActiveSelf) is not { } next)
            return;
        Trafficator = Scene.Instantiate(TrafficatorProfad, next);
        _controlPlace ??= MovableGoods.ToLocal(Trafficator.Position);
        Trafficator.Position = MovableGoods.ToWorld(_controlPlace.Value);
        Trafficator.SetActive(false);
    }

    public void GoodsChange()
    {
        if (Trafficator is { ActiveSelf: true } && GamePointer.TappedSolid()?.Node.Name is (Left or Right) and var side)
            FlingChange(side);
    }

    public void FlingChange(string fling)
    {
        isFling = true;
        var goods = Trafficator!.Parent!;
        Trafficator.SetActive(false);
        (goods.Get<BoxCollider2D>() ?? goods.Add<BoxCollider2D>()).IsTrigger = true;
        var body = goods.Get<Rigidbody2D>() ?? goods.Add<Rigidbody2D>();
        if (goods.Get<Sundries>() == null)
            goods.Add<Sundries>();

        int direction = fling == Left ? -1 : 1;
        body.AddImpulse(new Vector2(direction * FlingIndex, Lift));
        _spin = goods.TurnBy(new Vector3(0, 0, -direction * SpinDegrees), SpinSeconds).Linear().Forever(Repeat.Adding);
        if (fling == Left)
            Lessons.End(teachContent.fling);
    }

    public void Splintering(Node Goods)
    {
        Node.PlaySoundIfIdle("pingZiSui");
        Shards?.Node.Position = Goods.Position;
        Shards?.Play();
        Trafficator?.Destroy();
        var listener = Monster == null ? Scene.FindFirst<MonsterManager>() : Monster.OrNull()?.GetInChildren<MonsterManager>();
        listener?.HearingRunAfter(Goods.Position);
        isFling = false;
        _spin?.Kill();
        Goods.LocalRotation = Quaternion.Identity;
        Goods.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (PlayerManager.Current == null)
            return;
        IndicateChange();
        GoodsChange();
    }

    private static void SetInCover(bool isIn)
    {
        PlayerManager.Current?.isBlindage = isIn;
        Canvas_Main.Current?.SquatBut.Interactable = isIn;
    }
}
