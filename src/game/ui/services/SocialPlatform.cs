namespace Lanternfall.Ui;

/// <summary>Opens the game's social page.</summary>
public sealed class SocialPlatform() : LinkButton("socialPage");
