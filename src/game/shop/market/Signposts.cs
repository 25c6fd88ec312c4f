namespace Zorblers.Game.Shop;

/// <summary>A button for each open stall, so that those out of view are not missed. The one of the stall in view is lit.</summary>
internal sealed class Signposts : Row
{
    private readonly Market market;
    private readonly (Stall Stall, IconButton Post)[] posts;

    public Signposts(Market market)
    {
        this.market = market;
        (Gap, Entrance) = (14, Motions.FromTop);
        posts = [.. market.Stalls.OfType<Stall>().Select(stall => (stall, Post(stall)))];
        Children.Add(posts.Select(pair => pair.Post));
    }

    protected override void Arranged()
    {
        var inView = market.InView;
        foreach (var (stall, post) in posts)
        {
            post.Active = stall.Active;
            (post.Colour, post.Face.Rim) = stall == inView ? (Theme.Purple, Theme.Cream) : (Theme.Indigo, default);
        }
    }

    private static IconButton Post(Stall stall) => new IconButton(stall.Icon, Theme.Indigo) { At = Place.LeftBand(112) }.With(new WalkToStall { Stall = stall });
}
