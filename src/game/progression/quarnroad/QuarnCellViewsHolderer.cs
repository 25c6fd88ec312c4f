/*
 * Holds the parts of one card in the recycled list and exposes them to QuarnCell.Fill, which
 * writes the texts, pictures, prices, cover and press handler for a row. The list reuses cards, so
 * whatever differs between characters has to be set on each fill, or a card would keep the look of
 * its last row.
 */
namespace Zorblers.Game.Progression;

/// <summary>A card of the character road.</summary>
public sealed class QuarnCellViewsHolderer : Node
{
    /// <summary>
    /// QuarnRoadScene sizes the list's cells with these two and the presser uses them too, so cards
    /// and cells stay equal in size.
    /// </summary>
    public const float Width = 282;
    public const float Height = 376;

    /// <summary>The colour of a price that the player can pay.</summary>
    public static readonly SKColor Affordable = new(0x8a, 0xf0, 0x8f);

    public QuarnCellViewsHolderer()
    {
        var gems = new Amount(Currency.Gems.Icon) { At = Place.Right(104, 36, 8) };
        // No icon yet, unlike the gems beside it: the credit currency depends on the rarity, so
        // Fill sets it through creditstypeicon.
        var credits = new Amount { At = Place.Left(132, 36, 10) };
        (needgems, needcredits, creditstypeicon) = (gems.Label, credits.Label, credits.Icon);
        blacker = new Box(Theme.Veil.WithAlpha(135))
        {
            At = Place.Fill.Inset(3),
            Radius = 26,
            Children =
            {
                new Panel { At = Place.BottomBand(104, 72).Inset(11, 0), Style = PanelStyle.Well, Children = { lockedText } },
                new Picture("icons/lock") { At = Place.BottomRight(64, 64, 8, 164) },
            },
        };
        // Order matters: the name and the target mark come after the cover, so they stay clear on
        // a card that is still locked.
        presser.Children.Add(
        [
            background,
            image,
            new Panel { At = Place.BottomBand(56, 14).Inset(14, 0), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { credits, gems } },
            blacker,
            name,
            TargetMark,
        ]);
        Children.Add(presser);
    }

    public Button presser { get; } = new() { At = Place.Centre(Width, Height), Flattened = true };

    public Picture background { get; } = new();

    public StandingFigure image { get; } = new() { At = Place.Top(250, 250, y: 58) };

    public Label name { get; } = new() { At = Place.TopBand(48, 14).Inset(22, 0) };

    public Picture creditstypeicon { get; }

    public Label needcredits { get; }

    public Label needgems { get; }

    /// <summary>The cover of a card whose rarity is not open yet.</summary>
    public Node blacker { get; }

    public Label lockedText { get; } = new() { At = Place.Fill.Inset(10, 6), FontSize = Theme.Text.Tiny, Lines = 4 };

    /// <summary>Marks the character that the player is saving for.</summary>
    public Picture TargetMark { get; } = new("icons/star") { At = Place.TopLeft(68, 68, -20, -20), Motion = Motions.Pulse };
}
