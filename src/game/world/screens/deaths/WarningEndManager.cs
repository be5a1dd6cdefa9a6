namespace Lanternfall.World;

/// <summary>On the animated child of a damage warning: ends the warning when nobody has called it off.</summary>
public sealed class WarningEndManager : Component
{
    /// <summary>Only "foreword" kills.</summary>
    public ConstPara.PlayerOver playerOver;

    public void WarningEndEnd()
    {
        if (playerOver == ConstPara.PlayerOver.foreword)
            GameOverManager.instance.PlayOver(ConstPara.PlayerOver.foreword);
        Node.Parent!.Destroy();
    }
}
