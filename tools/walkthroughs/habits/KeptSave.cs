namespace Lanternfall.Tools.Walkthroughs;

/// <summary>A slot file as a save wrote it, and the moment of the game that wrote it.</summary>
public sealed record KeptSave(string Path, string Text, string Origin)
{
    public static KeptSave Of(string path) => new(path, File.ReadAllText(path), GameState.Describe());

    /// <summary>Stops the game and puts the file back as it was written, ready to be continued from.</summary>
    public void PutBack(Playthrough play)
    {
        play.StopEngine();
        File.WriteAllText(Path, Text);
    }
}
