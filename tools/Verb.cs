namespace Lanternfall.Tools;

/// <summary>One thing that ./dev does. Each subclass is found by itself.</summary>
public abstract class Verb
{
    public abstract string Name { get; }

    /// <summary>Its arguments and purpose, on one line.</summary>
    public abstract string Usage { get; }

    /// <summary>Ends by printing a one-line summary, and says whether all went well.</summary>
    public abstract bool Run(Arguments arguments);
}
