namespace Lanternfall.Puzzles.Grids;

/// <summary>The pusher of the <see cref="TwoStageSokobanManager"/>, which places it after every build.</summary>
public sealed class TwoStageSokoban : Pusher
{
    public void SokobanInit(int stage) => Init(ref TwoStageSokobanManager.instance.StartRange[stage]);
}
