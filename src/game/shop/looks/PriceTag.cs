namespace Zorblers.Game.Shop;

/// <summary>What a look costs: its gems, or the word for free.</summary>
public sealed class PriceTag() : Amount(Currency.Gems.Icon)
{
    public int Gems { get; private set; }

    public void Show(int gems, InterfaceTexts texts)
    {
        (Gems, Icon.Active) = (gems, gems > 0);
        Label.Text = gems > 0 ? gems.ToText() : texts.Upper(TextKeys.FreeBox);
    }
}
