namespace Lanternfall.Resource;

/// <summary>Ends a background load with the asset or instance, or null when it failed, and the caller's three values.</summary>
public delegate void OnAsyncObjFinish(string path, object? loaded, object? param1, object? param2, object? param3);
