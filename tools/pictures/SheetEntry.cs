namespace Lanternfall.Tools.Pictures;

/// <summary>A picture as its sheet lists it. It is expanded only when somebody asks, since most are found in the cache.</summary>
/// <param name="Fingerprint">The text of everything that it is drawn from.</param>
public sealed record SheetEntry(string Name, string Fingerprint, Func<Drawing> Expand);
