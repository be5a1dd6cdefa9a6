namespace Lanternfall.World;

/// <summary>Uncovers the text on its node little by little, through the <see cref="SoftMask"/> beside it.</summary>
public sealed class TextChange : Component
{
    /// <summary>The share of the text that is uncovered each second.</summary>
    public float Speed = 0.1f;

    /// <summary>Whether the text is asked to show.</summary>
    [NotContent] public bool isChange;
    /// <summary>Whether all of it shows.</summary>
    [NotContent] public bool lastChangeValue;

    public SoftMask TextManager => field ??= Node.Get<SoftMask>() ?? Node.Add<SoftMask>();

    /// <summary>Starts to uncover a wording. After a finished one it shows at once, until <see cref="Reset"/>.</summary>
    public void showLocal(string lName)
    {
        Node.Need<Text>().Content = lName;
        isChange = true;
    }

    public void Reset() => (isChange, lastChangeValue, TextManager.CutOff) = (false, false, 0);

    protected override void OnEnable() => (isChange, lastChangeValue) = (false, false);

    protected override void OnStart() => TextManager.CutOff = 0;

    protected override void OnFrame()
    {
        if (!isChange)
        {
            Reset();
        }
        else if (!lastChangeValue)
        {
            TextManager.CutOff = Math.Min(TextManager.CutOff + Speed * Time.Delta, 1);
            lastChangeValue = TextManager.CutOff == 1;
        }
    }
}
