/*
 * Switches spoken voices on or off in the shared AudioManager; unlike Quality, it writes neither a
 * preference nor the slot.
 */
namespace Lanternfall.Ui;

/// <summary>Voices on, or voices off.</summary>
public sealed class PersonAudio : OptionRow
{
    private const int FirstText = 20046;

    /// <summary>A <see cref="ConstPara.PersonAudioType"/> number.</summary>
    public int personAudioType;

    public override int Choice { get => personAudioType; set => personAudioType = value; }

    public override void TextValue(int type) => Label.Content = Texts.Get(FirstText + type);

    protected override void Apply()
    {
        AudioManager.instance.isdub = personAudioType == (int)ConstPara.PersonAudioType.OpenAudio;
        // Either choice drops the fish sound that a Talking row may have set.
        AudioManager.instance.soundEffect = Talking.PlainSound;
    }
}
