namespace Lanternfall.Platform;

/// <summary>How far the cursor may move: anywhere, within the window, or not at all.</summary>
public enum CursorLock { Free, Confined, Locked }
