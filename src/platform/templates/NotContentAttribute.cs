namespace Lanternfall.Platform;

/// <summary>Marks a public member that content cannot set and that a copy of the node does not take over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotContentAttribute : Attribute;
