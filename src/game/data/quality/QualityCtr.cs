namespace Lanternfall.Data;

/// <summary>Adapts its object to the graphics quality, for as long as it lives.</summary>
public sealed class QualityCtr : Component
{
    /// <summary>Whether the object is shown and hidden, or has its material swapped.</summary>
    public enum ctrType { Active, Mat }

    public ctrType type;
    /// <summary>For Active: the object shows only while the quality level is below this.</summary>
    public int selfQualityLevel;
    /// <summary>For Mat: the material of each level. The levels are 1 to 3, so the first slot is not used.</summary>
    public Material?[] mats = new Material?[4];

    public void OnQualityLevelChange(int qLevel)
    {
        if (type == ctrType.Active)
            Node.SetActive(qLevel < selfQualityLevel);
        else if (type == ctrType.Mat && mats.ElementAtOrDefault(qLevel) is { } material)
            Node.Need<Renderer>().Material = material;
    }

    protected override void OnCreate()
    {
        var level = DataManager.Instance.curQualityLevel;
        level.update += OnQualityLevelChange;
        OnQualityLevelChange(level.getValue());
    }

    protected override void OnDestroy() => DataManager.Instance.curQualityLevel.update -= OnQualityLevelChange;
}
