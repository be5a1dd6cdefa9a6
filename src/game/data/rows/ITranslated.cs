namespace Lanternfall.Data;

/// <summary>A table row that holds texts in the current language.</summary>
public interface ITranslated
{
    /// <summary>Resolves the texts again, in place, so that references to the row stay good.</summary>
    void Translate();
}
