namespace Lanternfall.Platform;

/// <summary>The language that the player's machine is set to.</summary>
public enum DeviceLanguage { ChineseSimplified, ChineseTraditional, English, Other }
