namespace Lanternfall.Tools.Sounds;

/// <summary>A smooth random drift between -1 and 1 that turns about <paramref name="perSecond"/> times a second.</summary>
public struct Wander(Chance chance, float perSecond)
{
    private float _from = chance.Signed();
    private float _to = chance.Signed();
    private float _progress;

    public float Next()
    {
        _progress += perSecond / Dsp.Rate;
        if (_progress >= 1)
            (_progress, _from, _to) = (0, _to, chance.Signed());
        return float.Lerp(_from, _to, _progress * _progress * (3 - 2 * _progress));
    }
}
