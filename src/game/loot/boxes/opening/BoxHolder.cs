/*
 * Draws one entry of an opened box as a card with two layers, one for entries that have a
 * character and one for coins or gems. Fill turns on the layer that fits and sets the pictures,
 * texts and colours it needs, so the same card can be bound to another entry later. Deal then
 * plays the entrance. A new card has opacity 0, so it stays unseen after Fill until Deal runs.
 */
namespace Zorblers.Game.Loot;

/// <summary>One card of a box's summary.</summary>
public sealed class BoxHolder : Node
{
    /// <summary>
    /// Also the cell length of the summary's list and the width of its gem card, so a change here
    /// moves the whole fan.
    /// </summary>
    public const float Width = 244;

    /// <summary>
    /// Holds the part of the entrance that does not depend on the card's place; Deal adds the
    /// travel and the turn.
    /// </summary>
    private static readonly Motion CardShowAnim = new Motion()
        .Opacity(0).To(1, 0.08f).Scale(0.2f).To(1, 0.45f, Ease.Back);

    private readonly Panel card;
    private readonly Node zorblerLay;
    private readonly Node coinLay;
    private readonly Picture icon = new() { Name = "Icon", At = Place.Top(196, 196, y: 24) };
    private readonly Picture emblem = new() { At = Place.TopRight(124, 124, -4, 112) };
    private readonly Label title = new() { At = Place.TopBand(44, 226).Inset(14, 0) };
    private readonly Amount count = new(Currency.PowerPoints.Icon) { Name = "count", At = Place.BottomBand(68, 24).Inset(14, 0) };
    private readonly Label novelty = new() { At = Place.BottomBand(76, 20).Inset(14, 0), Colour = Theme.Cream, Lines = 2 };
    private readonly Picture heap = new() { At = Place.Top(216, 216, y: 14) };
    private readonly Amount coincout = new() { Name = "coincout", At = Place.BottomBand(68, 24).Inset(14, 0) };

    public BoxHolder()
    {
        zorblerLay = new() { Name = "ZorblerLay", Children = { new Node { Name = "Back", Children = { icon, emblem, count, novelty } } } };
        coinLay = new() { Name = "CoinLay", Children = { new Node { Name = "Back", Children = { heap, coincout } } } };
        // The title sits beside the two layers, not inside one, because both kinds of entry use
        // it.
        Children.Add(card = new()
        {
            Name = "AllContainer",
            At = Place.Centre(Width, 366, y: -165),
            Radius = Theme.LargeRadius,
            Glow = SKColors.White.WithAlpha(110),
            Opacity = 0,
            Children = { zorblerLay, coinLay, title },
        });
    }

    public void Fill(GiveItem item, InterfaceTexts texts)
    {
        (zorblerLay.Active, coinLay.Active) = (item.zorbler is not null, item.zorbler is null);
        // The default value takes away a rim that an earlier entry may have left on this card.
        card.Rim = item.NoveltyKey is null ? default : Theme.Cream;
        if (item.zorbler is { } record)
        {
            (icon.Path, emblem.Path, title.Text, card.Colour) = (record.icon, item.Emblem, record.name, RarityColours.Of(record.rare).Panel);

            // Something new brings no power points, so its card names it instead of showing an amount.
            (count.Active, count.Label.Text) = (item.NoveltyKey is null, item.count.ToText());
            /// <summary>
            /// Set to empty as well, or a card bound again would keep the heading of its last
            /// entry.
            /// </summary>
            novelty.Text = item.NoveltyKey is { } key ? texts.Upper(key) : "";
            return;
        }

        // Reached only without a character. Whatever is not marked as gems is drawn as coins.
        coincout.Label.Text = item.count.ToText();
        (heap.Path, coincout.Icon.Path, title.Text, card.Colour) = item.tipeOfBonus == GiveItem.Gems
            ? ("gems_box", Currency.Gems.Icon, texts[LootCaptions.Gems], Theme.Green)
            : ("money_box", Currency.Coins.Icon, texts[TextKeys.Coins], Theme.Orange);
    }

    /// <summary>Throws the card to its place out of the box, which lies so far to the left and below.</summary>
    public void Deal(float left, float below) =>
        card.Play(CardShowAnim.X(-left).To(0, 0.45f).Y(below).To(0, 0.45f, Ease.Back).Rotation(left / 14).To(0, 0.55f));
}
