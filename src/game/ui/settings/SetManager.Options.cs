namespace Lanternfall.Ui;

// The groups of option rows, and the difficulty sub-panel.
public sealed partial class SetManager
{
    /// <summary>The template of a row of each group.</summary>
    public Template TalkingPrefab = null!, PersonAudioPrefab = null!, LanguagePrefab = null!, QualityPrefab = null!;

    /// <summary>The parents of the rows, each with a toggle group.</summary>
    public Node Talkingtransform = null!, PersonAudiotransform = null!, Languagetransform = null!, Qualitytransform = null!;

    /// <summary>The sections: a group with its heading.</summary>
    public Node Talking = null!, PersonAudio = null!, Language = null!, Quality = null!, Difficulty = null!;

    /// <summary>The difficulty sub-panel, and the parent of its rows.</summary>
    public Node DifficultyTypePanle = null!, DifficultyTransform = null!;

    public Button CancelBut = null!, VerifyBut = null!;

    /// <summary>Describes the difficulty that is lit in the sub-panel.</summary>
    public Text DifficultyText = null!;

    /// <summary>The difficulty chosen in the sub-panel, not yet confirmed.</summary>
    [NotContent]
    public int DifficultyType;

    /// <summary>Selects and applies the rows that a run starts with.</summary>
    public void DefaultSet()
    {
        OptionRow.Select(PersonAudiotransform, (int)ConstPara.PersonAudioType.OpenAudio);
        OptionRow.Select(Languagetransform, DataManager.StoredLanguage(0));
        OptionRow.Select(Qualitytransform, DataManager.Instance.curQualityLevel.getValue());
    }

    public void InsProfab() => Rebuild<ConstPara.TalkingAudioType>(TalkingPrefab, Talkingtransform);

    public void PersonAudioInsProfab() => Rebuild<ConstPara.PersonAudioType>(PersonAudioPrefab, PersonAudiotransform);

    public void LanguageInsProfab() => Rebuild<ConstPara.Language>(LanguagePrefab, Languagetransform);

    public void QualityInsProfab() => Rebuild<ConstPara.Quality>(QualityPrefab, Qualitytransform);

    public void SetMuYuAudio()
    {
        const int fish = (int)ConstPara.TalkingAudioType.MuYuAudio;
        OptionRow.In(Talkingtransform)[fish].TextValue(fish);
    }

    public void CancelDown()
    {
        DifficultyTypePanle.SetActive(false);
        SelectSavedDifficulty();
    }

    public void VerifyDown()
    {
        DifficultyTypePanle.SetActive(false);
        DataManager.Instance.save?.difficulty = (ConstPara.difficultyMode)DifficultyType;
    }

    private static void Rebuild<T>(Template template, Node group) where T : struct, Enum
    {
        group.DestroyChildrenNow();
        int[] choices = [.. Enum.GetValuesAsUnderlyingType<T>().Cast<int>()];
        foreach (int choice in choices)
        {
            var row = Scene.Instantiate(template, group).Need<OptionRow>();
            row.Choice = choice;
            row.TextValue(choice);
        }
        OptionRow.Select(group, choices[0]);
    }

    /// <summary>The start menu changes the language too, and the tables may have come after <see cref="DefaultSet"/>.</summary>
    private void ShowCurrentOptions()
    {
        OptionRow.Show(Languagetransform, (int)DataManager.Instance.language);
        OptionRow.Show(Qualitytransform, DataManager.Instance.curQualityLevel.getValue());
        OptionRow.In(Talkingtransform).ForEach(row => row.TextValue(row.Choice));
    }

    private void SelectSavedOptions()
    {
        if (!Records.HasGame)
            return;
        Talkingtransform.Need<RowLayout>().Enabled = true;
        OptionRow.Select(Talkingtransform, (int)Records.Save.talkingAudioType);
        SelectSavedDifficulty();
    }

    private void SelectSavedDifficulty()
    {
        if (App.IsWindows && Records.HasGame)
            OptionRow.Select(DifficultyTransform, (int)Records.Save.difficulty);
    }
}
