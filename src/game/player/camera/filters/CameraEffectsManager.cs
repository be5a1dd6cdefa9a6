using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Player;

/// <summary>Switches between the main camera's three filters, of which at most one is on.</summary>
public sealed class CameraEffectsManager : SceneWide<CameraEffectsManager>
{
    [NotContent]
    public CameraFilter oldMovie = null!, bossKilling = null!, shanHui = null!;

    /// <summary>Switches the filters and keeps the choice in the save. An unknown number switches nothing.</summary>
    public void changeEffect(cameraEffects effect)
    {
        if (Enum.IsDefined(effect))
        {
            oldMovie.Enabled = effect == cameraEffects.oldMovie;
            bossKilling.Enabled = effect == cameraEffects.bossKilling;
            shanHui.Enabled = effect == cameraEffects.shanHui;
        }
        DataManager.Instance.save?.camEffect = ((int)effect).ToString();
    }

    protected override void OnCreate() =>
        (oldMovie, bossKilling, shanHui) = (Node.Need<OldFilmFilter>(), Node.Need<BloodFilter>(), Node.Need<PaperFilter>());
}
