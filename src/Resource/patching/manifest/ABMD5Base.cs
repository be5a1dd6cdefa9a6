namespace Lanternfall.Resource;

/// <summary>One bundle shipped inside the app package.</summary>
public sealed record ABMD5Base(string Name, string Md5, float Size);
