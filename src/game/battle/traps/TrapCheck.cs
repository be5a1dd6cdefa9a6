namespace Lanternfall.Battle;

/// <summary>The part of a trap that is seen and trodden on. It has two looks, and springs once.</summary>
public sealed class TrapCheck : Component, ITrigger2D
{
    public Trap trap = null!;

    private string _look = "1";
    private bool _hasSprung;

    public void OnTriggerEnter(Collider2D other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider2D other)
    {
        if (_hasSprung || other.Node.Tag != "Player")
            return;
        _hasSprung = true;
        Show("start");
        trap.TrapTrigger();
    }

    protected override void OnStart()
    {
        _look = Dice.Pick(["1", "2"]);
        Show("loop");
    }

    private void Show(string clip) => Node.Need<SarnetAnimator>().setAnimation(0, $"bei{_look}_{clip}", false, 1);
}
