namespace Zorblers.Game.Art;

/// <summary>A fountain of the currency that has just been credited.</summary>
public sealed class CurrencyBurst : Particles
{
    public CurrencyBurst()
        : base(Currency.Coins.Icon) => (Burst, ParticleSize, Spread, Speed, Gravity) = (18, 76, 130, 1100, 1500);

    public void Throw(Currency currency)
    {
        Path = currency.Icon;
        Play();
    }
}
