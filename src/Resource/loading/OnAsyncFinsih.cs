namespace Lanternfall.Resource;

/// <summary>Ends the background load of an instance's template; the record has no item when it failed.</summary>
public delegate void OnAsyncFinsih(string path, ResouceObj resObj, object? param1, object? param2, object? param3);
