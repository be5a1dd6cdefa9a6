namespace Lanternfall.World;

/// <summary>Shows its child "CandlePowers" once a small game has been won.</summary>
public sealed class StaircaseManager : Component
{
    public int game;

    protected override void OnEnable() => Node.Child("CandlePowers").SetActive(GameManager.IsFinished(game));
}
