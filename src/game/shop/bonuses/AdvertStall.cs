/*
 * Makes a card for each advertisement offer and hands the cards, with the shared question dialog,
 * to the ShopVideoBonuses script that runs them. A card's place in the array is also the index of
 * its offer, so the order must stay that of AdvertOffer.All.
 */
namespace Zorblers.Game.Shop;

/// <summary>The three advertisement offers.</summary>
internal sealed class AdvertStall : Stall
{
    /// <summary>
    /// Indexed by offer, so a further offer needs a further colour here.
    /// </summary>
    private static readonly SKColor[] CardColours = [Theme.Azure, Theme.Pink, Theme.Orange];

    public AdvertStall(AdvertQuestion question)
        : base(FullWidth, Theme.Purple, "icons/dice")
    {
        // The array fixes the cards: a lazy query would build new ones each time it is read, and
        // the script would hold buttons that are not on screen.
        var cards = AdvertOffer.All
            .Select((offer, index) => new AdvertOfferCard(offer, CardColours[index]) { Name = $"bonus{index}", Entrance = Arrival(index) })
            .ToArray();
        Title.ShowingUpper(ShopCaptions.LuckyDip);
        Wares.Children.Add(cards);
        Counter.Children.Add(new Label { FontSize = Theme.Text.Large, Colour = Theme.Cream }.As(out var pitch));
        Scripts.Add(new ShopVideoBonuses
        {
            Stall = this,
            clickers = cards,
            watchAddTEXTS = [.. cards.Select(card => card.Caption)],
            boxTITLE = pitch,
            advPanel = question,
            yes = question.Yes,
            no = question.No,
            close = question.Close,
            adverttitle = question.Title,
            advertdesc = question.Question,
            yesTEXT = question.Yes.Caption,
            noTEXT = question.No.Caption,
        });
    }
}
