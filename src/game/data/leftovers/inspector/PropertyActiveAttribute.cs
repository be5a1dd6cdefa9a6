namespace Lanternfall.Data;

/// <summary>Tells an inspector to show a field only while another field, after a calculation, compares true.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PropertyActiveAttribute(
    string fieldPath,
    PropertyActiveAttribute.CalculateType calculate,
    object? calculateValue,
    object? value,
    PropertyActiveAttribute.CompareType compare) : Attribute
{
    /// <summary>How the other field is compared with the value.</summary>
    public enum CompareType { NotEqul = 0, Less = 1, Equl = 2, LessAndEqul = 3, Greater = 4, GreaterAndEqul = 6 }

    /// <summary>What is done to the other field first.</summary>
    public enum CalculateType { None = 0, Or = 1, And = 2, Xor = 4, Not = 8 }

    public readonly string FieldPath = fieldPath;
    public readonly CompareType Compare = compare;
    public readonly object? CompareValue = value;
    public readonly CalculateType Calculate = calculate;
    public readonly object? CalculateValue = calculateValue;

    public PropertyActiveAttribute(string fieldPath, object? value, CompareType compare)
        : this(fieldPath, CalculateType.None, null, value, compare)
    {
    }
}
