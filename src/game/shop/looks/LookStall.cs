/*
 * Builds what the offers and the featured panels have in common: three tiles and two re-roll
 * buttons. It attaches no scripts; the derived constructors run after this one and wire the
 * finished tiles and buttons.
 */
namespace Zorblers.Game.Shop;

/// <summary>A stall of three looks, with the two re-rolls on its counter.</summary>
internal abstract class LookStall : Stall
{
    /// <param name="name">What the names of its buttons begin with.</param>
    protected LookStall(string name, SKColor colour, string icon)
        : base(FullWidth, colour, icon)
    {
        // The name "offer" gives offer0, offer1 and offer2.
        Tiles = [.. Enumerable.Range(0, 3).Select(index => new LookTile { Name = $"{name}{index}", Entrance = Arrival(index) })];
        // The caption uses the constant that Reroll.TryPay charges, so the two change together.
        GemReroll = new(Theme.Purple, Currency.Gems.Icon) { Name = $"{name}-gems", Caption = { Text = Reroll.Price.ToText() } };
        AdvertReroll = new(Theme.Azure, "icons/video") { Name = $"{name}-advert", Caption = { FontSize = Theme.Text.Body } };
        Wares.Children.Add(Tiles);
        Counter.Children.Add([new Row { Gap = 14, Children = { new Picture("icons/reroll") { At = Place.Centre(60, 60) }, RerollCaption } }, GemReroll, AdvertReroll]);
    }

    public Label RerollCaption { get; } = new() { At = Place.LeftBand(320), FontSize = Theme.Text.Large, Hugs = true };

    public TextButton AdvertReroll { get; }

    protected TextButton GemReroll { get; }

    protected IReadOnlyList<LookTile> Tiles { get; }
}
