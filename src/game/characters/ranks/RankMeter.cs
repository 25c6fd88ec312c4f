namespace Zorblers.Game.Characters;

/// <summary>A rank badge with its number, and beside it the trophies on their way to the next rank. The badge is as tall as the node.</summary>
public sealed class RankMeter : Node
{
    public RankMeter(float height)
    {
        var bar = MathF.Round(height * 0.34f);
        Badge = new(RankTable.ranks[0].image) { At = Place.LeftBand(height), Children = { Number } };
        Number.FontSize = MathF.Round(height * 0.3f);
        Caption = new() { At = Place.BottomLeft(height + 8, 26, -4, -6), FontSize = Theme.Text.Tiny };
        Trophies = new(Theme.Orange) { At = Place.MiddleBand(bar).Inset(height + (bar * 0.8f), 0, 0, 0), Label = { FontSize = Math.Max(Theme.Text.Tiny, bar - 10) } };
        Children.Add([Trophies, new Picture("icons/trophy") { At = Place.Left(bar * 1.5f, bar * 1.5f, height - 4) }, Badge, Caption]);
    }

    public Picture Badge { get; }

    public Label Number { get; } = new("1") { At = Place.Share(0.24f, 0.32f, 0.76f, 0.74f) };

    /// <summary>The word for rank, which the screen fills.</summary>
    public Label Caption { get; }

    public Bar Trophies { get; }

    /// <summary>Shows the rank that a character's trophies earn.</summary>
    public void Show(float trophies)
    {
        var index = RankTable.IndexOf(trophies);
        (Badge.Path, Number.Text) = (RankTable.ranks[index].image, (index + 1).ToText());
        (Trophies.Value, Trophies.Label.Text) = (RankTable.Progress(trophies), trophies.ToText());
    }
}
