namespace Zorblers.Game.Characters;

/// <summary>A rank badge with its number, and the trophies on their way to the next rank.</summary>
public sealed class RankMeter : Node
{
    /// <param name="badge">The size of the badge.</param>
    /// <param name="stacked">True puts the trophies under the badge instead of beside it.</param>
    public RankMeter(float badge, bool stacked = false)
    {
        var bar = MathF.Round(badge * 0.34f);
        Number.FontSize = MathF.Round(badge * 0.3f);
        Badge = new(RankTable.ranks[0].image) { At = stacked ? Place.Top(badge, badge) : Place.Left(badge, badge), Children = { Number, Caption } };
        Trophies = new(Theme.Orange)
        {
            At = stacked ? Place.TopBand(bar, badge + 14).Inset(bar / 2, 0, 0, 0) : Place.MiddleBand(bar).Inset(badge + (bar * 0.8f), 0, 0, 0),
            Label = { At = Place.Fill.Inset(bar * 0.6f, 0, 8, 0), FontSize = Math.Max(Theme.Text.Tiny, bar - 10) },
            Children = { new Picture("icons/trophy") { At = Place.Left(bar * 1.4f, bar * 1.4f, -bar * 0.75f) } },
        };
        Children.Add([Trophies, Badge]);
    }

    public Picture Badge { get; }

    public Label Number { get; } = new("1") { At = Place.Share(0.24f, 0.32f, 0.76f, 0.74f) };

    /// <summary>The word for rank, which the screen fills.</summary>
    public Label Caption { get; } = new() { At = Place.BottomBand(26, -6).Inset(-4, 0), FontSize = Theme.Text.Tiny };

    public Bar Trophies { get; }

    /// <summary>Shows the rank that a character's trophies earn.</summary>
    public void Show(float trophies)
    {
        var index = RankTable.IndexOf(trophies);
        (Badge.Path, Number.Text) = (RankTable.ranks[index].image, (index + 1).ToText());
        (Trophies.Value, Trophies.Label.Text) = (RankTable.Progress(trophies), trophies.ToText());
    }
}
