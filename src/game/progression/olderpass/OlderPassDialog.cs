/*
 * Builds the purchase panel once, from the same reward table that the track pays from, so the
 * offer follows changes to the table. The close button and the veil both only hide the panel,
 * while the buy button runs BuyZorblPass.
 */
using Zorblers.Game.Characters;

namespace Zorblers.Game.Progression;

/// <summary>The purchase panel of the older pass's premium track.</summary>
internal sealed class OlderPassDialog : Dialog
{
    public OlderPassDialog()
        : base(1100, 780)
    {
        var sheet = Catalogue.OlderPassCharacter.StayImage;
        // Rows without a premium kind, and those that give the character, become null here, and
        // OfType drops them below.
        var rewards = ZorblPassInit.zorblpassitems.Select(item => OlderRewards.Kinds.GetValueOrDefault(item.Topitem)).ToList();
        var boxes = rewards.OfType<TrackReward.Chest>().CountBy(chest => chest.Picture);
        // Boxes are counted, but purses are summed by icon: three gem purses of 10 show as 30.
        var currencies = rewards.OfType<TrackReward.Purse>().AggregateBy(purse => purse.Icon, 0, (sum, purse) => sum + purse.Amount);
        var sums = boxes.Concat(currencies).Select(sum => (sum.Key, sum.Value));
        var offer = new PassOffer([Skin.ImageLink(sheet, Cell.skinerpos), Skin.ImageLink(sheet, 0)], sums) { At = Place.Fill.Inset(0, 0, 0, 110) };

        Title.ShowingUpper(PassCaptions.OlderPass);
        Close.With(new CloseActivation { panel = this });
        Veil.With(new CloseActivation { panel = this });
        Body.Children.Add(offer);
        Body.Children.Add(new TicketButton(TicketButton.Gold, Currency.Gems.Icon)
        {
            Name = "buy",
            At = Place.Bottom(480, 136),
            Caption = { Text = BuyZorblPass.Price.ToText(), FontSize = Theme.Text.Title },
        }.With(new BuyZorblPass()));
        offer.Pitch.Showing(PassCaptions.OlderPassPitch).FontSize = Theme.Text.Large;
    }
}
