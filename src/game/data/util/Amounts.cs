namespace Lanternfall.Data;

/// <summary>Arithmetic on followed numbers.</summary>
public static class Amounts
{
    /// <summary>Adds to the value, with notice.</summary>
    public static void Add<T>(this BaseAttribute<T> amount, T change) where T : INumber<T> =>
        amount.setValue(amount.getValue() + change, true);
}
