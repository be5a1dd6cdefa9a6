using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

/// <summary>A choice of what is heard while a line is typed.</summary>
public sealed class Talking : OptionRow
{
    internal const string PlainSound = "0";
    private const string FishSound = "1";
    private const int NoFishText = 346;

    /// <summary>A <see cref="TalkingAudioType"/> number.</summary>
    public int talkingType;

    public override int Choice { get => talkingType; set => talkingType = value; }

    private static bool IsLocked(int type) =>
        type == (int)TalkingAudioType.MuYuAudio && DataManager.Instance.player?.gainedTools.Contains(MuYuBtn.WoodenFish) != true;

    public override void TextValue(int type) => Label.Color = IsLocked(type) ? Dimmed : Color.White;

    protected override void Apply()
    {
        if (IsLocked(talkingType))
        {
            Refuse();
            return;
        }
        Hear((TalkingAudioType)talkingType);
        DataManager.Instance.save?.talkingAudioType = (TalkingAudioType)talkingType;
    }

    private static void Hear(TalkingAudioType type)
    {
        AudioManager.instance.isdub = type == TalkingAudioType.PersonAudio;
        AudioManager.instance.soundEffect = type == TalkingAudioType.MuYuAudio ? FishSound : PlainSound;
    }

    private void Refuse()
    {
        Canvas_Main.instance.OpenHintLine(Texts.Get(NoFishText), "");
        // The saved option may be the fish itself, chosen by the other hero. It is kept for him.
        var heard = DataManager.Instance.save?.talkingAudioType is { } saved && !IsLocked((int)saved)
            ? saved
            : TalkingAudioType.defaultAudio;
        Show(Node.Parent!, (int)heard);
        Hear(heard);
    }
}
