/*
 * Ends the opening with the open box, a row of cards and, if the box held gems, a separate gem
 * card. Show sets the box and the gem card at once, whereas the row is filled by BoxRecycler,
 * which waits until this node's opacity is 1. The content has a fixed order that both rely on: the
 * first entry names the kind of box, the second is always listed, and gems count only as the last.
 */
namespace Zorblers.Game.Loot;

/// <summary>The open box with all its cards fanned out above it, and the gems beside it.</summary>
internal sealed class SummaryView : Node
{
    /// <summary>
    /// Both the place of the gem card and the distance it is thrown, so it always sets out from the
    /// box in the middle.
    /// </summary>
    private const float GemsX = 560;

    private static readonly Motion Toss = new Motion().ScaleY(0.6f).To(1.15f, 0.16f).To(1, 0.3f, Ease.Back).ScaleX(1.25f).To(0.92f, 0.16f).To(1, 0.3f, Ease.Back);

    private readonly Picture lid = new();
    private readonly Picture under = new();
    /// <summary>
    /// The holder draws its card 165 above its own centre, so 465 here puts the middle of the card
    /// at 465 - 165 = 300.
    /// </summary>
    private readonly BoxHolder gemCard = new() { At = Place.Centre(BoxHolder.Width, 100, GemsX, 465) };
    private readonly Node gems;

    public SummaryView()
    {
        Active = false;
        gems = new() { Children = { new Label { At = Place.Centre(400, 50, GemsX, 84), FontSize = Theme.Text.Large, Entrance = Motions.Rise }.Showing(TextKeys.BonusItems), gemCard } };
        Children.Add(
        [
            new Label { At = Place.Centre(1200, 120, y: -440), FontSize = Theme.Text.Hero, Entrance = Motions.FromTop }.ShowingUpper(TextKeys.YouGot),
            new Picture("scenery/island") { At = Place.Centre(780, 520, y: 490), Entrance = Motions.Rise },
            new Picture("fx/shadow") { At = Place.Centre(420, 70, y: 402), Fit = Fit.Stretch },
            new Node { At = Place.Centre(380, 380, y: 235), Pivot = new(0.5f, 0.945f), Entrance = Toss, Children = { lid, under } },
            new Particles("fx/spark") { At = Place.Centre(200, 10, y: 230), Rate = 9, Emitting = true, Speed = 330, Spread = 50, Drag = 0.5f, Colours = [Theme.Cream, SKColors.White] },
            new RecyclingList<BoxHolder> { Axis = Axis.Horizontal, CreateCell = () => new(), CellLength = BoxHolder.Width, Gap = Theme.Gap, Centred = true }.As(out var list),
            gems,
        ]);
        Scripts.Add(new BoxRecycler { Recycler = this, list = list, delay = 0.08f });
    }

    public void Show(IReadOnlyList<GiveItem> content, InterfaceTexts texts)
    {
        // Needs at least one entry, and its tipeOfBonus has to be a kind of box, not a prize.
        var box = BoxKinds.Picture(content[0].tipeOfBonus);
        (Active, lid.Path, under.Path) = (true, box + "_open", box + "_under");
        // BoxRecycler lists only the second entry and those with a character, so the gems would
        // not appear without this card.
        gems.Active = content[^1].tipeOfBonus == GiveItem.Gems;
        if (gems.Active)
        {
            gemCard.Fill(content[^1], texts);
            // With below at 0 the card moves only sideways, starting with a turn of 560 / 14 = 40.
            gemCard.Deal(GemsX, below: 0);
        }
    }
}
