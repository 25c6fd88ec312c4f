using Zorblers.Game.Characters;
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>The purchase panel of the older pass's premium track.</summary>
internal sealed class OlderPassDialog : Dialog
{
    public OlderPassDialog()
        : base(1100, 780)
    {
        var sheet = Catalogue.OlderPassCharacter.StayImage;
        var sums = ZorblPassInit.zorblpassitems.Where(item => item.Topitem != "").CountBy(item => OlderReward.Kinds[item.Topitem]).Select(sum => sum.Key switch
        {
            OlderReward.Purse purse => (purse.Icon, purse.Amount * sum.Value),
            var chest => (BoxKinds.Picture(((OlderReward.Chest)chest).Kind), sum.Value),
        });

        Title.Showing(PassCaptions.OlderPass);
        Close.With(new CloseActivation { panel = this });
        Body.Children.Add(new PassOffer([Skin.ImageLink(sheet, Cell.skinerpos), Skin.ImageLink(sheet, 0)], sums) { At = Place.Fill.Inset(0, 0, 0, 110) }.As(out var offer));
        Body.Children.Add(new TicketButton(TicketButton.Gold, Currency.Gems.Icon)
        {
            Name = "buy",
            At = Place.Bottom(480, 136),
            Caption = { Text = BuyZorblPass.Price.ToText(), FontSize = Theme.Text.Title },
        }.With(new BuyZorblPass()));
        offer.Pitch.Showing(PassCaptions.OlderPassPitch).FontSize = Theme.Text.Large;
    }
}
