namespace Zorblers.Game.Characters;

/// <summary>One card of the skin selector. <see cref="SkinRecycler"/> fills it.</summary>
public sealed class SkinViewHolder : Button
{
    public SkinViewHolder() => Children.Add(
    [
        Back,
        Figure,
        new Panel { At = Place.BottomBand(120, 26).Inset(14, 0), Style = PanelStyle.Well, Children = { NameText } },
        Locker,
        new Node { At = Place.Top(72, 72, y: -14), Motion = Motions.Float, Children = { Arrow } },
    ]);

    /// <summary>The card's index in the list.</summary>
    public int position { get; set; }

    /// <summary>The look shown.</summary>
    public Skin? skiner { get; set; }

    public Panel Back { get; } = new() { Glow = SKColors.White.WithAlpha(120) };

    public StandingFigure Figure { get; } = new() { At = Place.Top(340, 340, y: 44) };

    public Label NameText { get; } = new() { At = Place.Fill.Inset(14, 8), Lines = 2 };

    public Picture Locker { get; } = new("icons/lock") { At = Place.TopRight(80, 80, 16, 18) };

    /// <summary>Points at the selected look.</summary>
    public Picture Arrow { get; } = new("icons/arrow") { Rotation = 90, Tint = Theme.Cream };
}
