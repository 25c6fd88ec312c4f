namespace Zorblers.Game.App;

/// <summary>The player's balances, which live in the preferences.</summary>
public sealed class Wallet(Preferences preferences)
{
    /// <summary>The balance of a currency.</summary>
    public int this[Currency currency] => preferences.GetInt(currency.Key);

    /// <summary>Credits an amount and returns the new balance.</summary>
    public int Add(Currency currency, int amount) => preferences.AddInt(currency.Key, amount);

    /// <summary>Takes a price if the balance covers it, and tells whether it did.</summary>
    public bool TrySpend(Currency currency, int price)
    {
        if (this[currency] < price)
        {
            return false;
        }

        Add(currency, -price);
        return true;
    }
}
