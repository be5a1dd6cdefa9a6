namespace Lanternfall.Puzzles.Chance;

// Holding the light on an eye until it has filled.
public sealed partial class GetInstantResultsManager
{
    private const string Fill = "_Scale", FillSound = "gemCharge";

    /// <summary>The seconds that an eye takes to fill.</summary>
    public float LightMaxTime = 3;

    /// <summary>An eye's material by light; the first is the unlit eye.</summary>
    public List<Material> EyeColors = [];

    public List<MeshRenderer> Eyes = [];

    private Tween? ColorValueChange;

    public bool isTime { get; private set; }

    public float LightTime { get; private set; }

    /// <summary>How full the eye is, up to 1.</summary>
    public float value { get; private set; }

    /// <summary>The last hold was finished.</summary>
    public bool ischange { get; private set; }

    /// <summary>The eye that the spotlight was last over.</summary>
    public int SpotLightPosAtIndex { get; private set; }

    /// <summary>The eye that the present light filled last.</summary>
    public int SpotLightPosIndex { get; private set; } = None;

    /// <summary>The eye whose hold is running or done, and is not to be started again.</summary>
    public int SpotIndex { get; private set; } = None;

    /// <summary>Whether the spotlight is over an eye, which it then notes.</summary>
    public bool SpotLightPosition(List<Vector3> places)
    {
        int eye = places.FindIndex(place => ValueEquality(place, SpotLight.Node.LocalPosition));
        if (eye != None)
            SpotLightPosAtIndex = eye;
        return eye != None;
    }

    public void SpotLightPos(List<Vector3> places)
    {
        int left = SpotLightPosAtIndex;
        bool isOverEye = SpotLightPosition(places);
        if (isOverEye && SpotLightPosAtIndex == SpotIndex)
            return;
        DropHold(left);
        if (isOverEye && SpotLightPosAtIndex != SpotIndex)
            StartHold();
    }

    private void StartHold()
    {
        (isTime, ischange, SpotIndex) = (true, false, SpotLightPosAtIndex);
        Eyes[SpotIndex].Material = EyeColors[index];
        value = EyeColors[index].GetFloat(Fill);
        Node.PlaySoundIfIdle(FillSound);
        ColorValueChange = Tweens.Number(this, value, 1, LightMaxTime, filled => value = filled);
    }

    private void DropHold(int eye)
    {
        if (isTime && eye != SpotLightPosIndex)
            Unlight(eye);
        (isTime, LightTime, SpotIndex) = (false, 0, SpotLightPosIndex);
        ColorValueChange?.Kill();
        Node.StopSound(FillSound);
    }

    private void TimeHold()
    {
        LightTime += Time.Delta;
        Eyes[SpotLightPosAtIndex].OwnMaterial.SetFloat(Fill, value);
        if (LightTime < LightMaxTime)
            return;
        PlayEnd();
        (isTime, LightTime, ischange) = (false, 0, true);
        if (SpotLightPosIndex != None)
            Unlight(SpotLightPosIndex);
        SpotLightPosIndex = SpotLightPosAtIndex;
    }

    private void Unlight(int eye) => Eyes[eye].Material = EyeColors[Plain];
}
