namespace Lanternfall.Platform;

/// <summary>The platforms that the game has branches for.</summary>
public enum RunningPlatform { Windows, Editor, Android, iPhone, Other }
