namespace Lanternfall.Platform;

/// <summary>A component or asset with more to verify than its fields' types. Only the build calls this.</summary>
public interface IContentCheck
{
    /// <summary>Throws a <see cref="ContentException"/>. A component's template is built, but is not in the scene.</summary>
    void CheckContent();
}
