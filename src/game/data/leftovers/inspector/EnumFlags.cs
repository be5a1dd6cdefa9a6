namespace Lanternfall.Data;

/// <summary>Tells an inspector to show an enumeration field as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlags : Attribute;
