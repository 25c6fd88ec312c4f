namespace Zorblers.Game.Progression;

/// <summary>The bar of one fame group, with its four stars and the credits that each needs.</summary>
public sealed class FameTrack : Panel
{
    /// <summary>The bar's value at each star.</summary>
    public static readonly IReadOnlyList<float> Stops = [0, 3500, 7000, 10000];

    public FameTrack()
    {
        (Colour, Radius) = (Theme.Indigo, Theme.LargeRadius);
        Stars = [.. Stops.Select((stop, index) =>
            new Picture(FameController.LockedStar) { At = AtStop(stop, 150, 150), Entrance = Motions.Pop.After(0.2f + (0.1f * index)) })];
        Amount[] needs = [.. Stops.Select(stop => new Amount(Currency.Credits.Icon) { At = AtStop(stop, 240, 48), Offset = new(0, 108) })];
        Needs = [.. needs.Select(need => need.Label)];
        Children.Add(new Node { At = Place.MiddleBand(60, -30).Inset(150, 0), Children = { Bar, Stars, needs } });

        static Place AtStop(float stop, float width, float height) => Place.Spot(width, height, stop / Stops[^1], 0.5f);
    }

    public Bar Bar { get; } = new(Theme.Azure) { Maximum = Stops[^1] };

    public IReadOnlyList<Picture> Stars { get; }

    public IReadOnlyList<Label> Needs { get; }
}
