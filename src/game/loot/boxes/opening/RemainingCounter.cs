/*
 * Shows a caption and a badge with the number of entries left, in front of a pulsing shine. It is
 * off until the first Show, which sets every part that varies, so nothing lingers from the call
 * before. The caller works out the number and the two flags; BoxScene turns the counter off for
 * the summary.
 */
namespace Zorblers.Game.Loot;

/// <summary>How many entries a box still holds. It shines when the next one is something new.</summary>
public sealed class RemainingCounter : Node
{
    /// <summary>
    /// Starts and ends at 0.85, so that the loop has no visible seam.
    /// </summary>
    private static readonly Motion NewItemShine = new Motion().Scale(0.85f).To(1.15f, 0.3f, Ease.InOut).To(0.85f, 0.3f, Ease.InOut).Loop();

    private readonly Label caption = new() { At = Place.Fill.Inset(0, 16, 166, 16), Align = Align.End, Lines = 2 };
    private readonly Picture gift = new("bonuses_in_box") { At = Place.Fill.Inset(-12) };
    private readonly Panel card = new() { Radius = Theme.Radius, Rim = Theme.Cream };
    private readonly Node badge;

    public RemainingCounter()
    {
        (At, Entrance, Active) = (Place.BottomRight(420, 140, 56, 40), Motions.FromRight, false);
        Shine = new()
        {
            At = Place.Right(440, 440, -150),
            Entrance = NewItemShine,
            Active = false,
            Children = { new Picture("fx/glow") { Tint = Theme.Cream, Detail = 0.5f }, new Rays(90) { Tint = SKColors.White } },
        };
        // The number belongs to the badge, so it bumps along with it while the caption and the
        // shine hold still.
        Children.Add([Shine, caption, badge = new() { At = Place.RightBand(140), Children = { card, gift, Count } }]);
    }

    public Label Count { get; } = new() { At = Place.Fill.Inset(10, 8, 10, 16), FontSize = Theme.Text.Hero };

    public Node Shine { get; }

    /// <param name="isBonus">Whether only the gems are left, which are shown as a gift.</param>
    public void Show(string text, int count, bool isBonus, bool shines)
    {
        (Active, caption.Text, Count.Text) = (true, text, count.ToText());
        (gift.Active, card.Active, Shine.Active) = (isBonus, !isBonus, shines);
        // Matters only for ordinary entries, as the gift replaces the card when isBonus is set.
        card.Colour = shines ? Theme.Gold : Theme.Red;
        badge.Play(Motions.Bump);
    }
}
