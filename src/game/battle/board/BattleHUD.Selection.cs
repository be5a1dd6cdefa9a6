/*
 * Turns a press, drag and lift into a selection of souls and offers it to the orders. Souls call
 * DownSoul as the pointer reaches them, and SoulRules.Gained decides what joins. OnFrame watches
 * the stroke and, at its end, EndDrag either restores the souls or has ReleaseSkills burn them.
 * Each burnt soul is replaced by a coroutine, and a fulfilled order leads to PlaySkill.
 */
namespace Lanternfall.Battle;

// Dragging across souls, and letting go.
public sealed partial class BattleHUD
{
    private const string FadeAmount = "_FadeAmount";
    private const float Unburnt = -0.1f, BurnSeconds = 0.1f;
    /// <summary>No order asks for this many, so such a drag costs nothing.</summary>
    private const int HarmlessCount = 3;

    /// <summary>The selection, in the order in which it was made.</summary>
    [NotContent] public readonly List<Soul> DownSouls = [];
    [NotContent] public bool isCancel, isDown;
    [NotContent] public Soul? CurrentSoul, StartSoul;
    /// <summary>The drop zone, shown while there is a selection.</summary>
    public Node Cancel = null!;

    public void DownSoul(Soul soul)
    {
        if (Arena.endPlay || !soul.Enabled || DownSouls.Contains(soul))
            return;
        if (DownSouls.Count == 0)
            StartSoul = soul;
        var gained = DownSouls.Count == 0 ? [soul] : SoulRules.Gained(StartSoul!, CurrentSoul!, soul, SoulAt);
        // A gained block can include souls already chosen, such as its start. CurrentSoul moves
        // only when something is added, so a refused soul does not shift the drag.
        foreach (var chosen in gained.Where(chosen => !DownSouls.Contains(chosen)))
        {
            chosen.Image.Material = SoulMaterials[chosen.attackType];
            DownSouls.Add(chosen);
            CurrentSoul = soul;
        }
        Cancel.SetActive(true);
        Node.PlaySoundIfIdle("selectDesGrid");
    }

    public void CancelDownSouls()
    {
        foreach (var soul in DownSouls)
            (soul.Image.Color, soul.Image.Material) = (Color.White, null);
        DownSouls.Clear();
    }

    /// <summary>Offers the selection to the orders. It burns whether or not one takes it.</summary>
    public void ReleaseSkills()
    {
        var order = SetOrder(DownSouls);
        DownSouls.ForEach(Burn);
        DownSouls.Clear();
        if (order == null)
        {
            Log.Info("与指令不合选取失败");
            return;
        }

        order.Dress(SoulMaterials[order.SoulType]);
        order.Node.SetActive(!isQTE);
        // Set before PlaySkill, which acts only when no order is still open.
        order.isGet = true;
        PlaySkill();
        Node.PlaySound("desGridLine");
    }

    protected override void OnFrame()
    {
        if (Stroke.Began)
            (isCancel, isDown) = (false, true);
        if (Stroke.Ended)
            EndDrag();
    }

    private static void BurnAway(Material material, float seconds)
    {
        // One material serves a whole colour, so a running fade is stopped before it starts over.
        Tweens.Kill(material);
        material.SetFloat(FadeAmount, Unburnt);
        material.FloatTo(FadeAmount, 1, seconds).Linear();
    }

    private void EndDrag()
    {
        // Souls destroyed during the drag must go before their images are touched.
        DownSouls.RemoveAll(soul => !soul.Exists());
        if (isCancel || DownSouls.Count is 0 or HarmlessCount)
            CancelDownSouls();
        else
            ReleaseSkills();
        StartSoul = CurrentSoul = null;
        Cancel.SetActive(false);
        isCancel = isDown = false;
    }

    private void Burn(Soul soul)
    {
        BurnAway(soul.Image.Material = BurnSoulMaterials[soul.attackType], BurnSeconds);
        soul.Enabled = false;
        Run(Replace(soul.Node));
    }

    private IEnumerator<Wait> Replace(Node soul)
    {
        yield return Wait.Seconds(BurnSeconds * Time.Scale);
        // PlaySkill may have cleared the board during the wait.
        soul.OrNull()?.Destroy();
        yield return Wait.Seconds(BurnSeconds * Time.Scale);
        // Counts the children of each row, so the burnt soul has to be gone first.
        RefreshSoul();
    }
}
