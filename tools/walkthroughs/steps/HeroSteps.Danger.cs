using Lanternfall.Battle;

namespace Lanternfall.Tools.Walkthroughs;

// Staying alive where the boss walks: the mask, the tower and the refuge.
public sealed partial class HeroSteps
{
    private const string MaskTool = "25";
    private const float MaskOnAt = 4.6f, MaskOffAt = 6, TrapReach = 3.5f;
    private const float SecondsBetweenHeaves = 0.1f, LongestStay = 300, LongestRecharge = 40;

    private static BossManager? Boss => BossManager.Current is { Node.IsActive: true } boss ? boss : null;

    private static bool HasMask => Records.Player.gainedTools.Contains(MaskTool);

    private static bool IsInDanger =>
        Boss?.distanceFormPlayer < (Hero.isWearMask ? MaskOffAt : MaskOnAt)
        || Scene.FindAll<TrapAtk>().Exists(attack => MathF.Abs(attack.Node.Position.X - Hero.Node.Position.X) < TrapReach);

    /// <summary>The mask is on only because of a danger; one that a script put on is left alone.</summary>
    private bool _isWary;

    private bool MaskIsWrong => HasMask && (IsInDanger ? !Hero.isWearMask : Hero.isWearMask && _isWary);

    private void SetMask(bool isWorn)
    {
        if (!HasMask || Hero.isWearMask == isWorn)
            return;
        _isWary = isWorn;
        if (App.IsPhone)
            Jab(Canvas_Main.instance.MaskBut);
        else
            Hands.Type(Key.X);
    }

    private void Jab(Button button)
    {
        Hands.Jump(new Target(button.Node).Aim(mustBeClear: false).Point);
        Hands.Type(Key.MouseLeft);
    }

    /// <summary>Leaving a close-up may bring him back at once, hence the loop.</summary>
    private void Evade()
    {
        while (Boss != null)
        {
            if (Scene.FindFirst<LightingTower>() is { } tower && (App.IsPhone || !tower.activeLight.ActiveSelf))
                Light(tower);
            else
                Hide();
        }
    }

    private void Light(LightingTower tower)
    {
        // It offers its control only to one who steps up to it while the boss is there.
        float x = tower.Node.Position.X;
        if (MathF.Abs(Hero.Node.Position.X - x) < TrapReach && tower.Control is not { IsActive: true, Interactable: true })
            GoTo(x + TrapReach);
        GoTo(x);
        SetMask(true);
        while (Boss != null && tower.Control is { IsActive: true, Interactable: true })
        {
            Jab(tower.Control);
            Play.Wait(SecondsBetweenHeaves);
        }
        Play.LastSeen = "the tower does not light";
        Play.WaitUntil(() => Boss == null, PatienceSeconds);
        SetMask(false);
        Play.WaitUntil(() => Hero.MaskUseValue.FillAmount >= 1, LongestRecharge);
    }

    private void Hide()
    {
        var refuge = Scene.FindAll<InteractPoint>().Find(point => point.type == InteractPoint.Refuge);
        if (refuge == null || Records.Save.isBossStillActive)
            throw new WalkFailure("there is no tower to light, and no refuge in which to outwait the boss");
        Use(refuge.iid);
        Play.LastSeen = "the boss does not leave";
        Play.WaitUntil(() => Boss == null, LongestStay);
        Hands.Click("HUD/Back");
        Play.WaitUntil(() => IsSideView, PatienceSeconds);
        Play.Step(2);
    }
}
