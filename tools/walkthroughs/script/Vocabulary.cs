namespace Lanternfall.Tools.Walkthroughs;

/// <summary>A family of steps and conditions. Each subclass is found by itself.</summary>
public abstract class Vocabulary
{
    public ScriptRunner Runner { get; set; } = null!;

    /// <summary>By first word; each takes its own words and plays the step.</summary>
    public virtual Dictionary<string, Action<Words>> Steps => [];

    /// <summary>By first word; each takes its own words and returns a test that can be asked again and again.</summary>
    public virtual Dictionary<string, Func<Words, Func<bool>>> Conditions => [];

    protected Playthrough Play => Runner.Play;

    protected Hands Hands => Play.Hands;
}
