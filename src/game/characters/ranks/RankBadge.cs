namespace Zorblers.Game.Characters;

/// <summary>The badge of a rank with its number. Give it a square place of the size that it was made for.</summary>
public sealed class RankBadge : Picture
{
    public RankBadge(float size)
    {
        Number.FontSize = MathF.Round(size * 0.3f);
        Children.Add([Number, Caption]);
        Show(0);
    }

    public Label Number { get; } = new() { At = Place.Share(0.24f, 0.32f, 0.76f, 0.74f) };

    /// <summary>The word for rank, which the screen fills.</summary>
    public Label Caption { get; } = new() { At = Place.BottomBand(26, -6).Inset(-4, 0), FontSize = Theme.Text.Tiny };

    /// <summary>Shows the step at an index of the <see cref="RankTable"/>.</summary>
    public void Show(int index) => (Path, Number.Text) = (RankTable.ranks[index].image, (index + 1).ToText());
}
