using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

// The count, its price and the trade. Sums are done in decimal, in which the rates are exact.
public sealed partial class MoneyShopManager
{
    /// <summary>Units of the source for one of the target.</summary>
    [NotContent]
    public float Rate;

    /// <summary>What the whole of the source would buy, with its fraction.</summary>
    [NotContent]
    public float ExchangeIndex;

    /// <summary>The chosen count of the target.</summary>
    [NotContent]
    public int sliderIndex;

    /// <summary>Its price in the source, rounded down.</summary>
    [NotContent]
    public float NeedMoneyIndex;

    /// <summary>They show the source held, the count and the price.</summary>
    public Text RateText = null!, IndexText = null!, NeedMoneyText = null!;

    /// <summary>One more; one fewer.</summary>
    public Button AddBut = null!, RetBut = null!;

    public Slider slider = null!;

    private decimal Affordable => MoneyBagIndex == "" ? 0 : (decimal)Packed.Float(MoneyBagIndex) / (decimal)Rate;

    private decimal Price => (decimal)Rate * sliderIndex;

    /// <summary>Offers as many as the source can pay for.</summary>
    public void CurrencyExchangeRate()
    {
        if (MoneyBagIndex == "")
            return;
        Rate = currencyExchangeRate[ExchangeType, MoneyBagType];
        RateText.Content = MoneyBagIndex;
        ExchangeIndex = (float)Affordable;
        slider.Value = 1;
        SetCount((int)Affordable);
    }

    public void ValueChanged(float value) => SetCount((int)(Affordable * (decimal)value));

    public void AddDown() => StepCount(1);

    public void RetDown() => StepCount(-1);

    public void ExchangeDown()
    {
        if (ExchangeCurrencyName.Content == "" || !MoneyBagText.ActiveSelf)
            return;
        var target = Records.Save.Currency((currencyType)ExchangeType)!;
        target.setValue((float)((decimal)target.getValue() + sliderIndex), true);
        ExchangeCurrencyIndex.Content = Packed.Text(target.getValue());

        var source = Records.Save.Currency((currencyType)MoneyBagType)!;
        source.setValue((float)Math.Max((decimal)source.getValue() - Price, 0), true);
        MoneyBagIndex = Packed.Text(source.getValue());
        CurrencyExchangeRate();
        Node.PlayOpenClick();
    }

    private void StepCount(int step)
    {
        int count = sliderIndex + step;
        if (count < 0 || count > Affordable)
            return;
        // Silently: the slider's own rounding could take the step back.
        slider.SetWithoutNotify(count / ExchangeIndex);
        SetCount(count);
        Node.PlayOpenClick();
    }

    private void SetCount(int count)
    {
        sliderIndex = count;
        IndexText.Content = Packed.Text(count);
        NeedMoneyIndex = (float)Math.Floor(Price);
        NeedMoneyText.Content = Packed.Text(NeedMoneyIndex);
    }
}
