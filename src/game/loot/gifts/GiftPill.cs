namespace Zorblers.Game.Loot;

/// <summary>The foot of a timed gift's tile: a dark ground for the countdown, which turns green and pulses when the gift can be taken.</summary>
internal sealed class GiftPill : Panel
{
    public GiftPill() => (At, Radius) = (Place.BottomBand(54, 20).Inset(154, 0, 16, 0), Theme.Pill);

    /// <summary>The place of the tile's lines of text, which stand above the pill.</summary>
    public static Place Line(float height, float y) => Place.TopBand(height, y).Inset(156, 0, 14, 0);

    public static Label Caption() => new() { At = Place.Fill.Inset(14, 2), FontSize = Theme.Text.Large };

    public void Show(bool ready) => (Style, Colour, Motion) = ready ? (PanelStyle.Flat, Theme.Green, Motions.Pulse) : (PanelStyle.Well, Theme.Night, null);
}
