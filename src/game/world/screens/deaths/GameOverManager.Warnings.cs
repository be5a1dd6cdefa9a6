namespace Lanternfall.World;

// A warning is a short scene in the world that kills the hero at its end, unless it is called off in time.
public sealed partial class GameOverManager
{
    private const float WarningFadeSeconds = 1;

    public List<Template> Warnings = [];

    /// <summary>The warning now in the world.</summary>
    public Node? WarningObj { get => field.OrNull(); private set; }

    public Template? GetWarningAnim(string name) => Warnings.FindLast(warning => warning.Name == name);

    public void DamageWarning(string Warning)
    {
        if (WarningObj != null || GetWarningAnim(Warning) is not { } template)
            return;
        WarningObj = Scene.Instantiate(template);
        WarningObj.Position = Camera.Main!.Node.Position with { Z = 0 };
    }

    /// <summary>Calls the warning off.</summary>
    public void PlayerLive()
    {
        if (WarningObj is not { } warning)
            return;
        warning.GetInChildren<Animator>()?.Enabled = false;
        warning.GetAllInChildren<Sprite>().ForEach(sprite => sprite.FadeTo(0, WarningFadeSeconds));
        After(WarningFadeSeconds, () => warning.OrNull()?.Destroy());
    }

    public void DestroyWarning()
    {
        WarningObj?.Destroy();
        WarningObj = null;
    }

    public void OverdelInit() => DestroyWarning();
}
